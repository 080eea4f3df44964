namespace Keep.Framework;

/// <summary>One service of the framework. They all sit on the launch scene's root, where they find one another.</summary>
public abstract class FrameworkComponent : Component
{
    protected BaseComponent Base => field ??= Require<BaseComponent>();

    protected EventComponent Events => field ??= Require<EventComponent>();

    protected IResourceManager Resources =>
        Base.UsedResourceHelper
        ?? throw new FrameworkException($"Load mode '{Base.ResourceMode}' has no resource manager.");
}
