/*
 * Checks how SpriteAtlasManager answers requests for sprites that are cached, still loading or
 * missing. Draw registers a sprite under the path the manager loads from, and Frames lets pending
 * loads finish. The tests then look at which image or callback was served.
 */
namespace DIRida.Tests;

public sealed class SpriteCacheTests : ServicesWorld
{
    private static SpriteAtlasManager Sprites => SpriteAtlasManager.Instance;

    [IsolatedFact]
    public void An_image_shows_the_sprite_last_asked_for_though_an_earlier_one_arrives_later()
    {
        (Sprite quick, Sprite slow) = (Draw("quick", 30), Draw("slow", 40));
        // Loads "quick" ahead, so the later request for it is answered at once while "slow" is
        // still pending.
        Sprites.GetSprite(AtlasID.Item, "quick", null);
        Frames(5);

        (Image overtaken, Image patient) = (NewImage(), NewImage());
        Sprites.GetSprite(overtaken, AtlasID.Item, "slow", setNativeSize: true, hideBeforeLoad: true);
        Sprites.GetSprite(patient, AtlasID.Item, "slow", setNativeSize: true, hideBeforeLoad: true);
        Sprites.GetSprite(overtaken, AtlasID.Item, "quick");
        Assert.Equal((true, false), (overtaken.Enabled, patient.Enabled));

        Frames(5);
        // The width is neither 30 nor 40: the last request did not ask for native size, and the
        // overtaken one must not apply its own.
        Assert.Equal((quick, 100), (overtaken.Sprite, overtaken.CanvasRect.Size.X));
        Assert.Equal((slow, 40, true), (patient.Sprite, patient.CanvasRect.Size.X, patient.Enabled));
    }

    [IsolatedFact]
    public void A_failed_load_ends_its_waiters_and_the_name_can_be_asked_for_again()
    {
        List<string> served = [];
        Sprites.GetSprite(AtlasID.Item, "late", _ => served.Add("first"));
        Sprites.GetSprite(AtlasID.Item, "late", _ => served.Add("second"));
        Frames(5);
        Assert.Contains(TakeErrors(), error => error.StartsWith("==> Sprite load failed"));

        // Registered only after the failure, so the third request must start a new load; the first
        // two callbacks stay dropped.
        Draw("late", 10);
        Sprites.GetSprite(AtlasID.Item, "late", _ => served.Add("third"));
        Frames(5);
        Assert.Equal(["third"], served);
    }

    private static Image NewImage() => new SceneObject("Icon", new CanvasRect()).Spawn().Add<Image>();

    private Sprite Draw(string name, int side)
    {
        var sprite = new Sprite(new Texture(side, side));
        World.Assets.Register(AssetUtility.GetAsset($"Sprites/Item/{name}"), () => sprite);
        return sprite;
    }
}
