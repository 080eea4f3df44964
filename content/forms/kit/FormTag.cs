namespace Keep.Content;

/// <summary>Marks an object of a form with the key under which the form finds it and hears of it.</summary>
public sealed class FormTag : Component
{
    public string Key { get; init; } = "";

    /// <summary>Every mark of a tree in authored order, those on hidden objects too.</summary>
    public static List<FormTag> In(SceneObject tree) => tree.GetAllBelow<FormTag>(includeInactive: true);
}
