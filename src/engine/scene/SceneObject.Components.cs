using System.Runtime.InteropServices;

namespace Keep.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> m_Components = [];

    /// <summary>The transform first, then the others in the order they were added.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(m_Components);

    /// <summary>Attaches a component; on an active object its creation hooks run inside the call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.SceneObject is not null)
            throw new ArgumentException($"{component} is already attached.", nameof(component));
        component.SceneObject = this;
        m_Components.Add(component);
        component.Refresh();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in m_Components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <inheritdoc cref="Get{T}"/>
    public Component? Get(Type type) => m_Components.Find(type.IsInstanceOfType);

    /// <summary>The first component of a class or interface, which the object is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or the nearest ancestor that has one.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetAbove<T>();

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (Transform child in Transform.Children)
        {
            if (
                (includeInactive || child.SceneObject.Active)
                && child.SceneObject.GetBelow<T>(includeInactive) is { } found
            )
                return found;
        }
        return null;
    }

    /// <summary>Every such component on this object or below it, depth first, appended to a list if one is given.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false, List<T>? into = null)
        where T : class
    {
        into ??= [];
        foreach (Component component in m_Components)
        {
            if (component is T found)
                into.Add(found);
        }
        foreach (Transform child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.Active)
                child.SceneObject.GetAllBelow(includeInactive, into);
        }
        return into;
    }

    /// <summary>Calls the method of that name on each component that has one. It is fine if none has.</summary>
    public void Send(string method, object? argument = null)
    {
        using var receivers = new Snapshot<Component>(m_Components);
        foreach (Component receiver in receivers.Items)
        {
            if (receiver.IsAlive())
                Messages.Deliver(receiver, method, argument);
        }
    }

    internal void RemoveNow(Component component)
    {
        component.TearDown();
        component.MarkAsGone();
        m_Components.Remove(component);
    }
}
