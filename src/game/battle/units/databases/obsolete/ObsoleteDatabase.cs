namespace DIRida;

/// <summary>A database in its old form, a component on a template, which is only ever copied into the new one.</summary>
public abstract class ObsoleteDatabase<TSelf> : Component
    where TSelf : ObsoleteDatabase<TSelf>, IBuiltInAsset
{
    public static TSelf? instance;

    public static TSelf? LoadDB() => AssetLibrary.Current.Load<TSelf>(TSelf.AssetPath);

    public static TSelf? Init() => instance ??= LoadDB();
}
