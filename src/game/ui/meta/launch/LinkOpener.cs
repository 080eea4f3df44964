namespace DIRida;

/// <summary>Opens the address of the link that is clicked in the label beside it.</summary>
public sealed class LinkOpener : Component, IPointerClick
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Require<Label>().LinkAt(pointer.Position) is { } address)
            App.Current.OpenLink(address);
    }

    protected override void OnCreate() => Require<Label>().TakesPointer = true;
}
