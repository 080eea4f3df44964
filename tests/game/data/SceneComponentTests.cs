/*
 * Checks two scene components as time or theme moves on: an effect that fades through its vertex
 * colours and is used twice, and an image that picks its sprite by theme number.
 */
namespace DIRida.Tests;

public sealed class SceneComponentTests : ServicesWorld
{
    [IsolatedFact]
    public void A_fading_effect_leaves_the_shared_mesh_alone_and_lives_its_whole_life_again_when_reused()
    {
        var shared = new Mesh([new MeshVertex(Vector3.Zero, Vector3.Up, PackedColor.White)], []);
        var view = new MeshView { Mesh = shared };
        var ending = new AutoDestroy
        {
            delayTime = 1,
            fadout = true,
            mVertexColors = [Color.White],
            mMeshFilter = view,
        };
        Asset(1, () => new SceneObject("Scorch").With(view, ending));
        EffectCreator.Instance.Init();

        EffectBase? scorch = null;
        // Both rounds must get the same effect, and the second must start with the shared mesh
        // again, so the faded one is not carried over.
        for (int use = 0; use < 2; use++)
        {
            EffectCreator.Instance.CreateEffect(1, effect => Assert.Same(scorch ??= effect, effect));
            Seconds(0.9);
            Assert.Same(shared, scorch!.Require<MeshView>().Mesh);
            Seconds(0.6);
            // At 1.5 s, half a second past delayTime, alpha is near half of 255; the range leaves
            // room for the frame step.
            Assert.InRange(scorch.Require<MeshView>().Mesh!.Vertices[0].Color.A, 110, 150);
            Assert.Equal(PackedColor.White, shared.Vertices[0].Color);
            Seconds(0.7);
            Assert.False(scorch.Available);
        }
    }

    [IsolatedFact]
    public void A_themed_image_falls_back_to_its_default_outside_its_own_themes()
    {
        (Sprite meadow, Sprite plain) = (new(Texture.White), new(Texture.White));
        var image = new Image();
        new SceneObject("Sky", new CanvasRect())
            .With(image, new ThemeImage { themes = [meadow], defaultSprite = plain })
            .Spawn();
        Frames();

        // The one entry in themes answers to theme 1, so its numbering starts at one; 0 and 2 fall
        // outside it.
        Assert.Equal([plain, meadow, plain], Enumerable.Range(0, 3).Select(SpriteOfTheme));

        Sprite? SpriteOfTheme(int theme)
        {
            ThemeManager.Instance.OnThemeChange(ThemeName.Scene, theme);
            return image.Sprite;
        }
    }
}
