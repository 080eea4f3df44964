namespace Keep.Framework;

/// <summary>A record that the <see cref="ReferencePool"/> hands out again and again.</summary>
public interface IPooled
{
    /// <summary>Puts the record back into the state of a new one.</summary>
    void Clear();
}
