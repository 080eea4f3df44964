using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Keep.Dev;

/// <summary>
/// Our assemblies loaded anew, with every static field as it is when the program starts. The game keeps its state in
/// statics, so this is how one process plays many runs, one after another or side by side. An image stays loaded
/// until the process ends: the runtime has crashed processes that unloaded images beside running ones, so the tests
/// run each in a process of their own instead, and a process that plays many runs holds them all.
/// </summary>
public sealed class FreshImage
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly OwnAssemblies m_Assemblies;

    public FreshImage() => m_Assemblies = new OwnAssemblies();

    /// <summary>
    /// Runs a lambda in an image of its own. It may capture and return only .NET's own types (numbers, strings,
    /// tuples, lists of them), and what it assigns to a captured variable stays in the image.
    /// </summary>
    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    /// <inheritdoc cref="Run{T}"/>
    public static void Run(Action body) => Invoke(body);

    public Type Counterpart(Type type) =>
        m_Assemblies.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

    public MethodInfo Counterpart(MethodInfo method) =>
        (MethodInfo)Counterpart(method.DeclaringType!).Module.ResolveMethod(method.MetadataToken)!;

    /// <summary>A value as the image knows it: our enumerations and a lambda's captures are rebuilt, the rest is shared.</summary>
    public object? Carry(object? value)
    {
        if (value is Type named && IsOurs(named.Assembly.GetName()))
            return Counterpart(named);
        if (value?.GetType() is not { } type || !IsOurs(type.Assembly.GetName()))
            return value;
        if (type.IsEnum)
            return Enum.ToObject(Counterpart(type), Convert.ToInt64(value));
        if (!type.IsDefined(typeof(CompilerGeneratedAttribute)))
            throw new ArgumentException($"A {type.Name} can not be carried into a fresh image; capture plain values.");

        object closure = RuntimeHelpers.GetUninitializedObject(Counterpart(type));
        foreach (
            FieldInfo field in type.GetFields(Members).Where(field => !field.FieldType.IsSubclassOf(typeof(Delegate)))
        )
            closure.GetType().GetField(field.Name, Members)!.SetValue(closure, Carry(field.GetValue(value)));
        return closure;
    }

    private static bool IsOurs(AssemblyName assembly) =>
        assembly.Name?.StartsWith("Keep.", StringComparison.Ordinal) == true;

    private static object? Invoke(Delegate body)
    {
        var image = new FreshImage();
        return image
            .Counterpart(body.Method)
            .Invoke(image.Carry(body.Target), BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private sealed class OwnAssemblies() : AssemblyLoadContext(isCollectible: false)
    {
        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
