namespace DIRida;

/// <summary>Lends temporary lists, so that code which runs every frame or every shot allocates none.</summary>
public static class ListPool<T>
{
    private static readonly ObjectPool<List<T>> s_ListPool = new(null, list => list.Clear());

    public static List<T> Get() => s_ListPool.Get();

    public static void Release(List<T> list) => s_ListPool.Release(list);
}
