namespace DIRida;

/// <summary>Opens the page of the link that is clicked in the label beside it, or says where it is.</summary>
public sealed class LinkOpener : Component, IPointerClick
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Require<Label>().LinkAt(pointer.Position) is { } address)
            PageOpener.Open(address);
    }

    protected override void OnCreate() => Require<Label>().TakesPointer = true;
}
