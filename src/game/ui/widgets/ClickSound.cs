namespace DIRida;

/// <summary>Lets its object's button be heard.</summary>
public sealed class ClickSound : Component
{
    protected override void OnCreate() => Require<Button>().Clicked += Play;

    // The launch page has buttons before the sound table has loaded, and the gallery has no table at all.
    private static void Play()
    {
        if (GameEntry.DataTable.IfAlive()?.FindTable<DRSound>()?.Has(SoundId.ButtonClick) == true)
            GameEntry.Sound.PlaySound(SoundId.ButtonClick);
    }
}
