using DIRida;

namespace Keep.Dev;

// Getting about in the shop.
public sealed partial class Harness
{
    /// <summary>Presses the shop's tab, and waits until the page has come in.</summary>
    public void OpenShop()
    {
        Click("Tabs/Shop");
        Until(() => TabbarUI.Instance?.currentTabUI is ShopUI);
        Seconds(1);
    }

    /// <summary>Scrolls the list that holds a rectangle until that is as near its middle as it gets.</summary>
    public CanvasRect ScrollTo(string path)
    {
        CanvasRect target = FindAll(path).Single();
        ScrollView view = target.SceneObject.GetAbove<ScrollView>()!;
        float wanted =
            view.Content.AnchoredPosition.Y + view.Viewport.Rect.Center.Y - target.RectIn(view.Viewport).Center.Y;
        view.Stop();
        view.Content.AnchoredPosition = new Vector2(
            0,
            Math.Clamp(wanted, 0, view.Content.Size.Y - view.Viewport.Size.Y)
        );
        Frames();
        return Reach(path);
    }
}
