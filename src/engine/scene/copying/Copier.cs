using System.Collections;

namespace Keep.Engine;

/// <summary>
/// One deep copy. Records and collections are duplicated, references into the copied tree are remapped, and assets and
/// objects outside the tree are shared. Delegates and <see cref="NotCopiedAttribute"/> fields are left out.
/// </summary>
public sealed class Copier
{
    // A pool's next copy of a tree needs the same room in these tables as the last, so they are kept for it.
    private const int MostKept = 4096;

    [ThreadStatic]
    private static Copier? t_Spare;

    private readonly Dictionary<object, object> m_Copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> m_Components = [];

    private Copier() { }

    /// <summary>A deep copy of a graph of plain records.</summary>
    public static T CopyRecord<T>(T record)
    {
        Copier copier = Take();
        try
        {
            return (T)copier.CopyValue(record)!;
        }
        finally
        {
            copier.Release();
        }
    }

    /// <summary>An inert copy of an object and all below it, for a builder to change or a caller to spawn.</summary>
    public static SceneObject CopyTree(SceneObject source)
    {
        Copier copier = Take();
        try
        {
            SceneObject copy = copier.CopyShape(source);
            foreach ((Component from, Component to) in copier.m_Components)
                CopyPlan.For(from.GetType()).CopyFields(from, to, copier);
            return copy;
        }
        finally
        {
            copier.Release();
        }
    }

    internal object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        if (m_Copies.TryGetValue(value, out object? known))
            return known;
        if (value is SceneObject or Component)
            return value;

        Type type = value.GetType();
        var plan = CopyPlan.For(type);
        if (plan.IsTakenAsIs)
            return value;
        if (plan.IsLeftOut)
            return null;
        if (value is Array array)
            return CopyArray(array);
        if (type.IsGenericType && (value is IDictionary || type.GetGenericTypeDefinition() == typeof(HashSet<>)))
            return CopyHashed((IEnumerable)value, type);

        object copy = m_Copies[value] = plan.CreateBlank();
        plan.CopyFields(value, copy, this);
        return copy;
    }

    private SceneObject CopyShape(SceneObject source)
    {
        var copy = new SceneObject(source.Name, (Transform)Blank(source.Transform))
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
        };
        m_Copies[source] = copy;

        foreach (Component component in source.Components[1..])
            copy.Add(Blank(component));
        foreach (Transform child in source.Transform.Children)
            CopyShape(child.SceneObject).Transform.Attach(copy.Transform);
        return copy;
    }

    private Component Blank(Component source)
    {
        var copy = (Component)CopyPlan.For(source.GetType()).CreateBlank();
        m_Copies[source] = copy;
        m_Components.Add((source, copy));
        return copy;
    }

    private Array CopyArray(Array source)
    {
        if (source.Length == 0)
            return source;

        var copy = (Array)source.Clone();
        m_Copies[source] = copy;
        if (!CopyPlan.For(source.GetType().GetElementType()!).IsTakenAsIs)
            CopyElements(copy, new int[copy.Rank], 0);
        return copy;
    }

    private void CopyElements(Array array, int[] index, int dimension)
    {
        for (index[dimension] = 0; index[dimension] < array.GetLength(dimension); index[dimension]++)
        {
            if (dimension + 1 < array.Rank)
                CopyElements(array, index, dimension + 1);
            else
                array.SetValue(CopyValue(array.GetValue(index)), index);
        }
    }

    // A copied key hashes differently, so these are refilled and not copied field by field.
    private object CopyHashed(IEnumerable source, Type type)
    {
        object? comparer = type.GetProperty("Comparer")?.GetValue(source);
        object copy = m_Copies[source] = Activator.CreateInstance(type, comparer is null ? [] : [comparer])!;
        if (source is IDictionary pairs)
        {
            foreach (DictionaryEntry pair in pairs)
                ((IDictionary)copy).Add(CopyValue(pair.Key)!, CopyValue(pair.Value));
        }
        else
        {
            foreach (object? item in source)
                type.GetMethod("Add")!.Invoke(copy, [CopyValue(item)]);
        }
        return copy;
    }

    // A copy made while another is under way (by a constructor, say) takes tables of its own.
    private static Copier Take()
    {
        Copier copier = t_Spare ?? new Copier();
        t_Spare = null;
        return copier;
    }

    private void Release()
    {
        if (m_Copies.Count > MostKept)
            return;
        m_Copies.Clear();
        m_Components.Clear();
        t_Spare = this;
    }
}
