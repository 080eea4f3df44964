namespace Keep.Dev;

/// <summary>The developer commands.</summary>
public static class Program
{
    public static int Main() => 0;
}
