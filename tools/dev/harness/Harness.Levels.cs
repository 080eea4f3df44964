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
        var thumb = new Thumb(this);
        Until(
            () =>
            {
                Vector2 way = (place - HeroControl.instance.Hero.GetPos()).XZ;
                thumb.Push(way);
                return way.Length() < 0.2f;
            },
            what: $"the hero to reach {place}"
        );
        thumb.Lift();
        Frames();
    }
}
