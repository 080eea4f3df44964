/*
 * Drives the unit with one endless routine, started when the component is enabled. A round is a
 * wait of 4 seconds, three shots 0.7 seconds apart, a circular lap of 2.4 seconds, a pause and a
 * flinch. The starting place and facing are read once, before the loop, so laps do not add up to a
 * drift.
 */
namespace Keep.Content;

/// <summary>Puts a unit through its paces, over and over: it stands, shoots, runs a lap and flinches.</summary>
public sealed class GalleryPerformer : Component
{
    private const float LapSeconds = 2.4f;
    private const float LapRadius = 0.5f;

    protected override void OnEnable() => StartRoutine(Perform());

    private IEnumerator<Wait> Perform()
    {
        Animator animator = Require<Animator>();
        Vector3 home = Transform.Position;
        // One radius to the unit's right, which puts home itself on the circle.
        Vector3 centre = home + Transform.Right * LapRadius;
        Quaternion facing = Transform.Rotation;
        while (true)
        {
            yield return Wait.Seconds(4);
            for (int shot = 0; shot < 3; shot++)
            {
                animator.Trigger("Attack");
                // Finds the sparks that GalleryStage hangs below the muzzle; a unit without
                // particles still plays the attack.
                SceneObject.GetBelow<Particles>()?.Play();
                yield return Wait.Seconds(0.7f);
            }

            animator.Set("Speed", 1);
            for (float lap = 0; lap < 1; )
            {
                // The step is the frame's share of the lap: 0.024 seconds add 0.01, or 3.6
                // degrees.
                lap = Maths.Approach(lap, 1, Time.Delta / LapSeconds);
                Quaternion turn = Quaternion.FromEuler(0, 360 * lap, 0);
                Transform.Position = centre + turn * (home - centre);
                Transform.Rotation = turn * facing;
                yield return Wait.NextFrame;
            }
            animator.Set("Speed", 0);

            yield return Wait.Seconds(1);
            animator.Trigger("Hit");
        }
    }
}
