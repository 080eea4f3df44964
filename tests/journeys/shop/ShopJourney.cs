using DIRida;

namespace Keep.Journeys;

/// <summary>A base for journeys through the shop.</summary>
public abstract class ShopJourney : ProfileJourney
{
    protected static ShopUI Shop => ShopUI.instance!;

    protected static (int Gems, int Coins) Purse => (User.ItemCount(Gems), User.ItemCount(Coins));

    /// <summary>A first start as far as the map, with 100 gems, 500 coins and a reward string more.</summary>
    protected static Harness OnMap(string data, string gifts = "", DateTimeOffset? now = null)
    {
        var game = new Harness(data, now ?? Noon);
        game.PlayToMap(level: 9);
        User.AddItemDataList(StoreUtils.GetItems(gifts));
        return game;
    }

    /// <summary>Scrolls to something and clicks it twice at once, and once more in the next frame.</summary>
    protected static void Hammer(Harness game, string path, string? part = null)
    {
        CanvasRect target = game.ScrollTo(path);
        Vector2 pixel = (part is null ? target : (CanvasRect)target.FindBelow(part)!).ScreenCenter;
        game.ClickAt(pixel, times: 2);
        game.ClickAt(pixel);
    }

    protected static void Collect(Harness game)
    {
        game.Click("ConfirmButton");
        game.Seconds(2.5);
    }

    protected static void AssertRefused(Harness game, string path, string textKey, string? part = null)
    {
        (int, int) before = Purse;
        Hammer(game, path, part);
        game.Until(() => GameEntry.UI.HasUIForm(UIFormType.GlobalToast));
        Assert.Equal(GameEntry.Localization.GetString(textKey), Scenes.Find<GlobalToast>()!.textLab.Text);
        game.Until(() => !GameEntry.UI.HasUIForm(UIFormType.GlobalToast));
        Assert.Equal(before, Purse);
        Assert.Empty(UIHelper.GetCurrentOpenUIForm(UIGroups.Dialog));
    }
}
