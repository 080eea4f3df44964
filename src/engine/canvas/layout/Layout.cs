namespace Keep.Engine;

/// <summary>Measures rectangles and rebuilds their layouts, at the end of the frame or at once.</summary>
public static class Layout
{
    /// <summary>Has the layout that a rectangle takes part in, if any, rebuilt at the end of the frame.</summary>
    public static void MarkDirty(CanvasRect rect)
    {
        if (rect.SceneObject is not { IsActiveInScene: true })
            return;
        while (rect.Parent is CanvasRect parent && Running<LayoutGroup>(parent) is not null && !IsIgnored(rect))
            rect = parent;
        if (Running<ILayoutController>(rect) is not null || Running<SizeFitter>(rect) is not null)
            World.Current.Canvases.Layouts.Add(rect);
    }

    /// <summary>Lays out a rectangle and the groups below it inside the call.</summary>
    public static void RebuildNow(CanvasRect rect)
    {
        for (Axis axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            Fit(rect, axis);
            Arrange(rect, axis);
        }
    }

    /// <summary>What a rectangle's components ask for together; no value of the answer is negative.</summary>
    public static LayoutSize Measure(CanvasRect rect, Axis axis)
    {
        Vote min = new();
        Vote preferred = new();
        Vote flexible = new();
        foreach (Component component in rect.SceneObject.Components)
        {
            if (!component.Enabled || component is not ILayoutSize source)
                continue;
            LayoutSize size = source.Measure(axis);
            min.Cast(size.Min, source.LayoutPriority);
            preferred.Cast(size.Preferred, source.LayoutPriority);
            flexible.Cast(size.Flexible, source.LayoutPriority);
        }
        return new LayoutSize(min.Value, MathF.Max(min.Value, preferred.Value), flexible.Value);
    }

    /// <summary>A child has come, gone or changed its place.</summary>
    internal static void MarkChildrenDirty(Transform? parent)
    {
        if (parent is CanvasRect rect && Running<LayoutGroup>(rect) is not null)
            MarkDirty(rect);
    }

    internal static bool IsIgnored(CanvasRect rect) => rect.Get<LayoutWish>() is { Enabled: true, Ignored: true };

    // From the inside out, because a group that leaves its children's sizes alone measures them as they are.
    private static void Fit(CanvasRect rect, Axis axis)
    {
        if (Running<LayoutGroup>(rect) is { } group)
        {
            foreach (CanvasRect child in group.CollectChildren())
                Fit(child, axis);
        }
        Running<SizeFitter>(rect)?.Fit(axis);
    }

    private static void Arrange(CanvasRect rect, Axis axis)
    {
        for (int i = 0; i < rect.SceneObject.Components.Length; i++)
        {
            if (rect.SceneObject.Components[i] is { IsRunning: true } and ILayoutController controller)
                controller.Arrange(axis);
        }
        if (Running<LayoutGroup>(rect) is { } group)
        {
            foreach (CanvasRect child in group.CollectChildren())
                Arrange(child, axis);
        }
    }

    private static T? Running<T>(CanvasRect rect)
        where T : class
    {
        foreach (Component component in rect.SceneObject.Components)
        {
            if (component.IsRunning && component is T found)
                return found;
        }
        return null;
    }

    private struct Vote()
    {
        private int m_Priority = int.MinValue;

        public float Value { get; private set; }

        public void Cast(float value, int priority)
        {
            if (value >= 0 && (priority > m_Priority || (priority == m_Priority && value > Value)))
                (Value, m_Priority) = (value, priority);
        }
    }
}
