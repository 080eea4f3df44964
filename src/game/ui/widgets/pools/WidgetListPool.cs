namespace DIRida;

/// <summary>Lends empty lists to the mesh effects, so that a rebuild allocates none.</summary>
public static class WidgetListPool<T>
{
    private static readonly WidgetPool<List<T>> _listPool = new(actionOnRecycle: static list => list.Clear());

    public static List<T> Get() => _listPool.Get();

    public static void Recycle(List<T> list) => _listPool.Recycle(list);
}
