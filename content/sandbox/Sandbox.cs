using DIRida;

namespace Keep.Content;

/// <summary>
/// A developer scene for what the campaign leaves unused: building on a grid, endless waves, abilities, perks and the
/// toolkit's interface. It runs on the game's services, with databases of its own, and nothing of it is in the catalog.
/// </summary>
public static class Sandbox
{
    private static readonly Vector2 s_Landscape = new(1366, 768);

    public static SceneAsset Scene() => new(Build) { Name = "Launch" };

    private static SceneObject[] Build()
    {
        Screen.Current.Reference = s_Landscape;
        Screen.Current.Resize((int)s_Landscape.X, (int)s_Landscape.Y);
        return LaunchScene.Build(
            new ProcedureLaunch(),
            new ProcedurePreload { Successor = typeof(SandboxProcedure) },
            new SandboxProcedure()
        );
    }
}
