using DIRida;
using Keep.Content;
using Keep.Host;

namespace Keep.Dev;

/// <summary>Plays the sandbox with the mouse. Cells are counted from the platform's near left corner.</summary>
public sealed class SandboxPlayer
{
    private readonly Harness m_Game;

    /// <summary>Waits for the level to be ready.</summary>
    public SandboxPlayer(Harness game)
    {
        m_Game = game;
        game.Until(() => GameControl.instance.IsAlive());
        game.Seconds(0.5);
    }

    public static BuildPlatform Platform => Scenes.Find<BuildPlatform>()!;

    public static RunOptions InSandbox(RunOptions options) => options with { Scene = Sandbox.Scene };

    public static NodeTD Node(int column, int row) => Platform.GetNode(row * (int)Platform.size.X + column);

    public static Vector2 PixelOf(Vector3 place) => CameraControl.GetMainCam().WorldToScreen(place).XY;

    /// <summary>Takes a tower from the bar and drops it on a cell; returns what stands there then.</summary>
    public UnitTower? Build(string tower, int column, int row)
    {
        m_Game.Click($"Build/Button{TowerManager.GetBuildableList().FindIndex(each => each.unitName == tower)}");
        PointAndClick(Node(column, row).pos);
        return Node(column, row).GetTower();
    }

    public void ClickThrough(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            m_Game.Click(button);
            m_Game.Seconds(0.4);
        }
    }

    /// <summary>Slowly enough for the guards against a double click.</summary>
    public void PointAndClick(Vector3 place)
    {
        Point(place);
        m_Game.ClickAt(PixelOf(place));
        m_Game.Seconds(0.3);
    }

    public void Point(Vector3 place)
    {
        m_Game.Send(InputEvent.PointerMove(PixelOf(place)));
        m_Game.Seconds(0.3);
    }
}
