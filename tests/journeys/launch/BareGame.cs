/*
 * Starts the real game through Harness and swaps the main form, the theme and level 2 for nearly
 * empty ones, so that tests see the procedures without real content. The constructor waits for the
 * proxies, registers itself as a provider of asset information, puts the replacements in place,
 * and only then presses play and waits for the map. Later replacements must likewise come before
 * the game asks for the asset. Disposing this ends the game.
 */
using DIRida;
using Keep.Content;
using Keep.Framework;

namespace Keep.Journeys;

/// <summary>The real start and procedures around an empty level with a plain display, to see what they do by themselves.</summary>
internal sealed class BareGame : IAssetTableProvider, IDisposable
{
    /// <summary>
    /// Keyed by form number and filled by Replace. This provider knows no other assets.
    /// </summary>
    private readonly Dictionary<int, AssetInfo> m_Forms = [];

    /// <summary>Plays as far as the map.</summary>
    public BareGame()
    {
        Game.Until(() => ProxyManager.hasInited);
        ProxyManager.UserProxy.SetLevel(2);
        AssetTable.RegisterProvider(this);
        Replace(UIFormType.UIMainForm, "Default", () => Kit.Page(new Screen()));
        Put(
            AssetNames.ResourcePath(ThemeAssets.PathOf(ProxyManager.UserProxy.GetLevelReward(2)!.Theme)),
            () => new ThemeAssets()
        );
        ReplaceLevel(
            2,
            () =>
                [
                    new SceneObject("Level").With(
                        new Camera(),
                        new CameraControl(),
                        new SpawnManager(),
                        new GameControl()
                    ),
                ]
        );

        Game.Click("BtnPlay");
        WaitFor<ProcedureSelectLevelMap>();
    }

    public Harness Game { get; } = new();

    AssetInfo? IAssetTableProvider.AssetInfoByAssetID(int assetID) => m_Forms.GetValueOrDefault(assetID);

    int IAssetTableProvider.CountOfAssetInfo() => m_Forms.Count;

    void IAssetTableProvider.Reload() { }

    /// <summary>Plays until a procedure is current and nothing covers its screen.</summary>
    public void WaitFor<T>()
        where T : Procedure
    {
        Game.Until(() => GameEntry.Procedure.CurrentProcedure is T);
        // A procedure can be current while a loading form still covers the screen, so both are
        // awaited.
        Game.Until(() => UIHelper.GetCurrentOpenUIForm(UIGroups.Loading) is []);
    }

    /// <summary>
    /// The roots are made when the scene is built, so a function that throws acts as a level that
    /// fails to load.
    /// </summary>
    public void ReplaceLevel(int level, Func<IEnumerable<SceneObject>> roots) =>
        Put(AssetNames.ResourcePath(AssetUtility.GetSceneAsset($"Level_{level}")), () => new SceneAsset(roots));

    public void Dispose() => Game.Dispose();

    public void Replace(UIFormType form, string group, Func<SceneObject> build)
    {
        int id = (int)form;
        // The number in the name keeps the replaced forms apart.
        m_Forms[id] = new AssetInfo(id, "", $"Bare#{id}", "", "Assets/Test", AssetExtension.prefab);
        Put(m_Forms[id].ResourcePath, build);
        DataTable<DRUIForm> rows = GameEntry.DataTable.Table<DRUIForm>();
        // The group counts only for a form that the table lacks; an existing row is left as it is.
        if (!rows.Has(id))
            rows.ParseText($"|{id}|Bare|{group}|0|false|false|false");
    }

    private void Put(string path, Func<object> build)
    {
        // Takes away what was registered for this path, so that the new builder is the one used.
        Game.World.Assets.Remove(path);
        Game.World.Assets.Register(path, build);
    }

    private sealed class Screen : CGuiForm;
}
