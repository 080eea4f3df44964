using DIRida;
using static Keep.Content.Sparks;

namespace Keep.Content;

/// <summary>The coins, chips and equipment that burst out of creeps and fly to the hero.</summary>
internal sealed class DropAssets : IContentSource
{
    /// <summary>A plain piece of each type of equipment, in the order of the types, whose icon stands for them all.</summary>
    private static readonly int[] s_Samples = [1, 1001, 2001, 3001, 4001, 5001];

    // Coins and chips fly past the hero by the dozen: she shows through the keeps, not through her own pay.
    private static readonly Material s_InFlight = new(Shading.Lit) { Name = "DropInFlight", HidesFigures = false };

    public void Register(Catalog catalog)
    {
        catalog.Template("Drops", "Coin", DroppedItemId.Coin, Coin);
        catalog.Template("Drops", "Chip", DroppedItemId.Chip, Chip);
        foreach (EquipmentType type in Enum.GetValues<EquipmentType>())
            catalog.Template("Drops", $"{type}", DroppedItemId.FirstEquipment + (int)type, () => Equipment(type));
    }

    private static SceneObject Coin()
    {
        SceneObject coin = DropModels.Coin().ToObject("Coin").With(new Money { yOffset = 0.2f });

        // Gold that turns out of the sun would go brown.
        MeshView view = coin.Require<MeshView>();
        view.Flash = Paints.Gold.Middle.WithAlpha(0.35f);
        view.Material = s_InFlight;
        return coin.With(Shine(rate: 4, size: 0.4f));
    }

    private static SceneObject Chip()
    {
        SceneObject chip = DropModels.Chip().ToObject("Chip").With(new Chip { yOffset = 0.35f });
        chip.Require<MeshView>().Material = s_InFlight;
        return chip.With(Shine(rate: 7, size: 0.5f));
    }

    private static SceneObject Equipment(EquipmentType type)
    {
        var icon = new SpriteView
        {
            Sprite = Sprites.Get($"equipment_{s_Samples[(int)type]}"),
            Size = new Vector2(1.1f),
            FacesCamera = true,
            SortingOrder = 1,
        };
        var halo = new SpriteView
        {
            Sprite = Sprites.Get("fx_glow"),
            Size = new Vector2(2.6f),
            Color = Paints.Gold.Light,
            FacesCamera = true,
        };
        return new SceneObject($"{type}")
            .With(new DropEquipment { yOffset = 0.9f, explode = Visuals.Treasure.Require<Particles>() }, halo, icon)
            .With(Shine(rate: 7, size: 0.6f));
    }

    private static SceneObject Shine(float rate, float size) =>
        Together(Rising("fx_twinkle", rate, size * 0.7f, size, Color.White) with { Life = 0.3f, Speed = 0.4f });
}
