/*
 * Each frame the creep's move angle picks one of eight sprite lists, and a countdown decides when
 * the next sprite of that list is shown. The direction is renewed every frame but the picture only
 * when the countdown ends, so a turn shows at the next change of sprite.
 */
namespace DIRida;

/// <summary>Shows a creep as a flat animation, chosen from eight by the way that it is heading.</summary>
public sealed class CreepSpriteAnimation : Component
{
    private const float DegreesPerDirection = 45;

    public UnitCreep? unit;
    public bool use2DSprite;
    public List<Sprite> spriteList_E = [];
    public List<Sprite> spriteList_NE = [];
    public List<Sprite> spriteList_N = [];
    public List<Sprite> spriteList_NW = [];
    public List<Sprite> spriteList_W = [];
    public List<Sprite> spriteList_SW = [];
    public List<Sprite> spriteList_S = [];
    public List<Sprite> spriteList_SE = [];
    public SpriteView? spriteRenderer;
    public float spriteFrameRate = 10;
    public float spriteCD;
    public int spriteIdx;
    public _2DDir spriteDir;

    /// <summary>
    /// Numbered in eighths of a turn from east, which DirectionOf relies on for its arithmetic.
    /// </summary>
    public enum _2DDir
    {
        E = 0,
        NE = 1,
        N = 2,
        NW = 3,
        W = 4,
        SW = 5,
        S = 6,
        SE = 7,
    }

    private List<Sprite> Frames =>
        spriteDir switch
        {
            _2DDir.E => spriteList_E,
            _2DDir.NE => spriteList_NE,
            _2DDir.N => spriteList_N,
            _2DDir.NW => spriteList_NW,
            _2DDir.W => spriteList_W,
            _2DDir.SW => spriteList_SW,
            _2DDir.S => spriteList_S,
            _ => spriteList_SE,
        };

    /// <summary>Headings turn clockwise from north and the directions the other way from east.</summary>
    public static _2DDir DirectionOf(float heading)
    {
        // Rounds to the nearest eighth, with a tie going to the lower one: 22.5 is still north. A
        // heading of 90 gives 2, and 2 - 2 + 8 leaves 0, east. The added 8 keeps the remainder
        // from being negative for headings up to 472.5.
        int eighths = Maths.Ceiling(heading / DegreesPerDirection - 0.5f);
        return (_2DDir)(((int)_2DDir.N - eighths + 8) % 8);
    }

    protected override void OnCreate()
    {
        unit = Get<UnitCreep>();
        spriteRenderer ??= Get<SpriteView>();
    }

    protected override void OnFrame()
    {
        if (unit is null || spriteRenderer is null)
            return;
        spriteDir = DirectionOf(unit.GetMoveAngle());
        spriteCD -= Time.Delta;
        if (spriteCD > 0)
            return;

        spriteCD = 1 / spriteFrameRate;
        // The index carries over between directions, and the remainder fits it to the current
        // list's length. With an empty list the sprite becomes null.
        spriteIdx = Frames.Count > 0 ? (spriteIdx + 1) % Frames.Count : spriteIdx + 1;
        spriteRenderer.Sprite = Frames.ElementAtOrDefault(spriteIdx);
    }
}
