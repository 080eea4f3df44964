namespace Keep.Framework;

/// <summary>The base of the game's reader of configuration files.</summary>
public abstract class ConfigReader : DataReader<ConfigComponent>
{
    protected sealed override string Kind => "Config";
}
