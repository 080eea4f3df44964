using DIRida;

namespace Keep.Dev;

// The ways into a level, and about in it.
public sealed partial class Harness
{
    /// <summary>
    /// Goes from a new player's launch page, or from another level, to a level that is unlocked for the purpose. It
    /// returns after the camera's tour, when the level waits for the first touch.
    /// </summary>
    public void EnterLevel(int level)
    {
        if (!GameControl.instance.IsAlive())
        {
            Click("BtnPlay");
            Until(() => HeroControl.instance.IfAlive()?.Hero.IsAlive() == true);
        }
        if (GameControl.instance.levelID != level)
        {
            ProxyManager.UserProxy.SetLevel(level);
            GameControl.NextLevel();
        }
        Until(() =>
            GameControl.instance.IfAlive()?.levelID == level
            && UIMainForm.Instance.IfAlive()?.MyjoyStick.SceneObject.Active == true
        );
    }

    /// <summary>Steers the hero to a place with the joystick, and lets go of it there.</summary>
    public void WalkTo(Vector3 place)
    {
        Vector2 grip = World.Screen.Size * new Vector2(0.5f, 0.25f);
        Vector2 Way() => (place - HeroControl.instance.Hero.GetPos()).XZ;

        Send(InputEvent.PointerDown(grip));
        Until(
            () =>
            {
                World.Input.Post(InputEvent.PointerMove(grip + Way().Normalized() * 120));
                return Way().Length() < 0.2f;
            },
            what: $"the hero to reach {place}"
        );
        Send(InputEvent.PointerUp(grip));
    }
}
