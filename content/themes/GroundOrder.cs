namespace Keep.Content;

/// <summary>The sorting orders of what is painted on the ground, all before the battle's effects.</summary>
internal static class GroundOrder
{
    public const int Road = -40;
    public const int Route = -30;
    public const int Guide = -20;
    public const int SlotPanel = -10;
}
