namespace DIRida;

// The hero in the preview, and how a change of equipment reaches her.
public sealed partial class EquipmentUI
{
    private const float FlightTime = 0.5f;

    public SceneObject cameraTemplate = null!;

    /// <summary>Part of the page's scene; nothing plays it.</summary>
    public Particles upgradeEffect = null!;

    private SceneObject? camera;

    /// <summary>Null while the page is closed.</summary>
    public UnitHero? Hero { get; private set; }

    public void LoadHero()
    {
        UserProxy user = ProxyManager.UserProxy;
        if (user.tabelActor.Find(user.GetCurrentHero()) is not { } actor)
            return;
        Hero = HeroCreator.Instance.GetHero(actor.ActorAssetId, camera!.Transform);
        Hero.Transform.LocalPosition = new Vector3(0, -0.85f, 3);
        Hero.Transform.LocalEuler = new Vector3(6, -192, 0);
        Hero.Transform.LocalScale = Vector3.One;
    }

    private void FlyIntoSlot(EquipmentCard source, EquipmentData piece, Action arrived)
    {
        EquipmentCard copy = CreateCard(Transform);
        copy.Init(piece, forceHideEquipped: true);
        copy.Transform.Position = source.Transform.Position;

        // In the page's own space, because the page may slide away meanwhile.
        Vector3 slot = Transform.ToLocal(EquippingRectTransforms[piece.DrEquipment.Type].WorldCenter);
        copy.Transform.TweenLocalPosition(slot, FlightTime)
            .OnComplete(() =>
            {
                copy.SceneObject.Destroy();
                if (!Available)
                    return;
                PlayUISound(SoundId.Equipped);
                arrived();
            });
    }

    /// <param name="attributes">The hero's attributes after the change, then those before it.</param>
    private void ShowChange(params object?[] attributes)
    {
        Init();
        Hero?.RefreshEquipments();
        if (attributes is [List<float> after, List<float> before, ..])
            AttributesChangeToast.Show(before, after);
    }
}
