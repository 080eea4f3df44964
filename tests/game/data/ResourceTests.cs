/*
 * Checks the resource, scene and sprite services against assets that the tests register. Requests
 * are made first, Frames lets the loads run, and callbacks append to m_Heard, which is then
 * compared in order. The cases cover the limit on loads at once, cached names, callbacks that
 * throw, failed requests, scenes loaded twice, and results whose target has gone or whose type is
 * wrong. Logged errors are collected with TakeErrors.
 */
namespace DIRida.Tests;

public sealed class ResourceTests : ServicesWorld
{
    private readonly List<string> m_Heard = [];

    /// <summary>
    /// Success records the request's userData and failure records the status and message, so one
    /// list shows both in the order they came.
    /// </summary>
    private AssetCallbacks Callbacks =>
        new((_, _, _, tag) => m_Heard.Add($"{tag}"), (_, status, message, _) => m_Heard.Add($"{status} {message}"));

    [IsolatedFact]
    public void Five_load_at_once_the_rest_in_order_of_arrival_and_a_cached_name_inside_the_call()
    {
        string[] names = [.. Enumerable.Range(0, 7).Select(id => Asset(id, () => new TextAsset("")))];
        for (int i = 0; i < names.Length; i++)
            GameEntry.Resource.LoadAsset(names[i], Callbacks, priority: i, userData: i);
        Assert.Empty(m_Heard);

        Frames();
        // Asset 0 is loaded by now, so this callback runs inside LoadAsset, ahead of 5 and 6,
        // which wait for the next frame.
        GameEntry.Resource.LoadAsset(names[0], Callbacks, userData: "again");
        Frames();

        Assert.Equal("0 1 2 3 4 again 5 6", string.Join(' ', m_Heard));
    }

    [IsolatedFact]
    public void Callbacks_that_throw_give_their_slots_back()
    {
        var throwing = new AssetCallbacks((_, _, _, _) => throw new InvalidOperationException());
        // Twelve is more than the five slots, so a slot lost to each exception would leave "last"
        // waiting for ever. Thirteen loads at five a frame need three frames.
        for (int id = 0; id < 12; id++)
            GameEntry.Resource.LoadAsset(Asset(id, () => new TextAsset("")), throwing);
        GameEntry.Resource.LoadAsset(Asset(99, () => new TextAsset("")), Callbacks, userData: "last");
        Frames(4);

        Assert.Equal(12, TakeErrors().Length);
        Assert.Equal(["last"], m_Heard);
    }

    [IsolatedFact]
    public void Every_way_to_fail_reaches_the_failure_callback_once()
    {
        IResourceManager manager = GameEntry.Base.UsedResourceHelper!;
        string slow = Asset(
            1,
            () =>
            {
                // Moves the clock while this asset is loading: its own request still succeeds, but
                // the one made after it fails with a timeout.
                Clock.Advance(10);
                return new TextAsset("");
            }
        );

        manager.LoadAsset("", Callbacks);
        manager.LoadAsset("Textures/a.png", Callbacks);
        manager.LoadAsset("Assets/Lost.png", Callbacks);
        manager.LoadAsset(slow, Callbacks, userData: "slow");
        manager.LoadAsset(Asset(2, () => new TextAsset("")), Callbacks, userData: "held up");
        Frames(3);

        Assert.Equal(
            [
                "NotExist Asset name is invalid.",
                "NotExist Asset name 'Textures/a.png' is invalid.",
                "NotExist Asset 'Assets/Lost.png' does not exist.",
                "slow",
                "AssetError 加载超时间",
            ],
            m_Heard
        );
    }

    [IsolatedTheory]
    [InlineData("Level_1", true, 0)]
    [InlineData("Broken", false, 1)]
    [InlineData("Lost", false, 0)]
    public void A_scene_loads_and_unloads_again_and_again_or_fails_and_leaves_nothing(
        string scene,
        bool loads,
        int errors
    )
    {
        World.Assets.Register(PathOf("Level_1"), () => new SceneAsset(() => [new SceneObject("Castle")]));
        World.Assets.Register(PathOf("Broken"), () => new SceneAsset(() => throw new InvalidOperationException()));
        GameEntry.Event.Subscribe<SceneLoaded>((_, _) => m_Heard.Add("loaded"));
        GameEntry.Event.Subscribe<SceneLoadFailed>((_, _) => m_Heard.Add("failed"));

        // The second round shows that an unload or a failure leaves the same name free to be asked
        // for again. TakeErrors empties the log, so each round counts only its own errors.
        for (int round = 0; round < 2; round++)
        {
            GameEntry.Scene.LoadScene(AssetUtility.GetSceneAsset(scene));
            Frames(2);
            Assert.Equal(loads, Scenes.Find("Castle").IsAlive());
            Array.ForEach(GameEntry.Scene.GetLoadedSceneAssetNames(), name => GameEntry.Scene.UnloadScene(name));
            Assert.Equal("Launch", Scenes.Active.Name);
            Assert.Equal(errors, TakeErrors().Length);
        }

        Assert.Equal(Enumerable.Repeat(loads ? "loaded" : "failed", 2), m_Heard);

        static string PathOf(string name) => AssetNames.ResourcePath(AssetUtility.GetSceneAsset(name));
    }

    [IsolatedFact]
    public void A_texture_becomes_a_sprite_and_the_callback_runs_though_the_target_has_gone()
    {
        World.Assets.Register("Assets/GameMain/ArtResources/UIArt/Sprites/Item/coin", () => new Texture(4, 2));
        Image image = new SceneObject("Icon", new CanvasRect()).Spawn().Add<Image>();
        SpriteView gone = new SceneObject("Gone").Spawn().Add<SpriteView>();

        TWAssetHelper.Instance.LoadItemSprite(image, "coin", Vector2.UnitX);
        TWAssetHelper.Instance.LoadSprite(
            gone,
            "UIArt/Sprites/Item/coin",
            Vector2.Zero,
            ".png",
            _ => m_Heard.Add("sprite")
        );
        // Destroyed before a frame has run, so the load finishes without a target: no sprite is
        // set, yet the callback runs.
        gone.SceneObject.DestroyNow();
        Frames(2);

        Assert.Equal((new Vector2(4, 2), Vector2.UnitX), (image.Sprite!.Size, image.Sprite.Pivot));
        Assert.Null(gone.Sprite);
        Assert.Equal(["sprite"], m_Heard);
    }

    [IsolatedFact]
    public void Loads_by_id_answer_only_with_the_type_asked_for_and_log_what_is_missing()
    {
        Asset(1, () => new TextAsset("found"));
        Asset(2, () => new SceneObject("Template").With(new SpriteView()));

        TWAssetHelper.Instance.LoadResource<TextAsset>(1, text => m_Heard.Add(text.Text));
        // The asset exists but is a text, so neither the callback nor an error follows; only the
        // two missing assets are logged.
        TWAssetHelper.Instance.LoadResource<SceneObject>(1, _ => m_Heard.Add("wrong type"));
        TWAssetHelper.Instance.LoadResource<TextAsset>(9, _ => m_Heard.Add("unknown id"));
        TWAssetHelper.Instance.LoadResource<TextAsset>("Assets/Lost.txt", _ => m_Heard.Add("lost"));
        Frames(2);

        Assert.Equal(["found"], m_Heard);
        Assert.Equal(["==> Resource load failed : 9", "==> Resource load failed : Assets/Lost.txt"], TakeErrors());
        // Asset 2 is a scene object, and the call answers with the component on it; for the text
        // of asset 1 the cast throws.
        Assert.NotNull(GameEntry.Resource.LoadAssetSync<SpriteView>(2));
        Assert.Throws<InvalidCastException>(() => GameEntry.Resource.LoadAssetSync<SpriteView>(1));
    }
}
