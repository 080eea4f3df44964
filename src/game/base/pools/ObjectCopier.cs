using System.Diagnostics.CodeAnalysis;

namespace DIRida;

/// <summary>Deep copies of records that are marked <see cref="SerializableAttribute"/>.</summary>
public static class ObjectCopier
{
    /// <summary>What the graph shares within itself stays shared. Scene objects and assets are referred to, not copied.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static T? Clone<T>(T? source) =>
        typeof(T).IsDefined(typeof(SerializableAttribute), inherit: false)
            ? Copier.CopyRecord(source)
            : throw new ArgumentException("The type must be serializable.", nameof(source));
}
