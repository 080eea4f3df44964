/*
 * Moves the level's camera. Init works out a fixed offset from the angles and the distance, then
 * starts Scan, a tour of tweens that tells GameControl when it begins and ends. Once the tour is
 * no longer active, OnLateFrame eases the camera towards the hero plus that offset and adds any
 * shake. OnCreate has to run before these, since it sets the instance and the camera they use.
 */
namespace DIRida;

/// <summary>The level's camera: it tours the gates and castles, then follows the hero, and shakes when she is hit.</summary>
public sealed class CameraControl : Component
{
    private const float TourMove = 0.5f;
    private const float TourPause = 1;
    private const float ShakeReach = 0.1f;

    /// <summary>This object's own, unless the level sets another.</summary>
    public Camera cam = null!;

    /// <summary>How steeply the camera looks down, in degrees.</summary>
    public float angleXY = 50;

    /// <summary>Where the camera stands around what it looks at, in degrees from +x.</summary>
    public float angleXZ = -90;
    public float distance = 22;
    public float speedMove = 60;
    public float speedRotate = 180;
    public float shakeDuration = 0.2f;
    public bool tempDisableScrollCursorDrag;

    private Transform? mHero;
    private float x;
    private float y;
    private float z;
    private bool shaking;
    private float startShakeTime;

    [NotCopied]
    private Sequence? scanSequence;

    public static CameraControl instance { get; private set; } = null!;

    public static Camera mainCam => instance.cam;

    private Vector3 Offset => new(x, y, z);

    public static Camera GetMainCam() => mainCam;

    public static void DisableScrollCursorDrag() => HoldCursorDrag(true);

    public static void EnableScrollCursorDrag() => HoldCursorDrag(false);

    public static bool IsCursorOnUI(int inputID = -1) => UI.IsCursorOnUI(inputID);

    public void Init(Transform actor)
    {
        mHero = actor;
        // Worked out once, so later changes to the angles or the distance need another Init. The
        // default values give about (0, 16.9, -14.1).
        y = distance * Maths.Sin(angleXY);
        x = distance * Maths.Cos(angleXY) * Maths.Cos(angleXZ);
        z = distance * Maths.Cos(angleXY) * Maths.Sin(angleXZ);
        Scan();
    }

    public void Scan()
    {
        GameControl.StartScan();
        GameControl level = GameControl.instance;
        Transform eye = cam.Transform;
        // The camera jumps to the first start castle. LookAt is needed only here, because the
        // later stops use the same offset and so the same viewing direction.
        if (level.startCastles is [Castle first, ..])
        {
            eye.Position = first.Transform.Position + Offset;
            eye.LookAt(first.Transform.Position);
        }

        // With two start castles and one end castle the tour takes 1 + 2 × 1.5 + 0.5 = 4.5
        // seconds.
        scanSequence = new Sequence().AppendPause(TourPause).OwnedBy(this).OnComplete(GameControl.EndScan);
        foreach (Component sight in level.startCastles.Skip(1).Concat<Component>(level.endCastles))
            scanSequence.Append(MoveTo(sight.Transform)).AppendPause(TourPause);
        scanSequence.Append(MoveTo(mHero!));

        // The goal is read while the sequence is built, so a sight that moves afterwards is not
        // followed.
        Tween MoveTo(Transform sight) => eye.TweenPosition(sight.Position + Offset, TourMove);
    }

    /// <summary>
    /// A new hit restarts the time. A shake begun during the tour shows only if it has not run out
    /// when the tour ends.
    /// </summary>
    public void Shake() => (shaking, startShakeTime) = (true, Time.Now);

    protected override void OnCreate()
    {
        instance = this;
        cam ??= SceneObject.GetBelow<Camera>()!;
    }

    protected override void OnLateFrame()
    {
        if (scanSequence is { IsActive: true } || !mHero.IsAlive())
            return;

        Transform eye = cam.Transform;
        Vector3 focus = mHero.Position with { Y = 0 };
        // The clamp stops a long frame from overshooting. At speed 60, a frame of 1/60 s reaches
        // the goal and one of 1/120 s covers half the way.
        eye.Position = Vector3.Lerp(eye.Position, focus + Offset, Maths.Clamp01(speedMove * Time.Delta));
        eye.Rotation = Quaternion.Slerp(
            eye.Rotation,
            Quaternion.Facing(focus - eye.Position),
            Maths.Clamp01(speedRotate * Time.Delta)
        );

        shaking &= Time.Now - startShakeTime <= shakeDuration;
        if (shaking)
            eye.Position += new Vector3(Jolt(), Jolt(), Jolt());
    }

    /// <summary>
    /// NextSingle lies from 0 up to 1, so the jolt lies between -0.1 and 0.1.
    /// </summary>
    private static float Jolt() => (World.Current.CosmeticRandom.NextSingle() * 2 - 1) * ShakeReach;

    private static void HoldCursorDrag(bool held)
    {
        if (instance.IsAlive() && UIControl.DisableCameraDragOnDragNDrop())
            instance.tempDisableScrollCursorDrag = held;
    }
}
