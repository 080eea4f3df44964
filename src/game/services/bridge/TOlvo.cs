namespace Tolvo;

/// <summary>The game's half of the in-house SDK: the usage recorder and the A/B diversions. It is made on first use.</summary>
public sealed class TOlvo
{
    private static TOlvo? instance;

    private readonly Usage usage = new();
    private readonly ABTest abTest = new();

    private TOlvo() =>
        Scenes.Persistent.Add(new SceneObject(nameof(MainThreadDispatcher)).With(new MainThreadDispatcher()));

    public static TOlvo Instance => instance ??= new TOlvo();

    public Usage Usage => usage;

    public ABTest ABTest => abTest;
}
