namespace DIRida;

/// <summary>What the toolkit's screens share: cloning, scaling and fades, which run on a hidden object.</summary>
public sealed class UI : Component
{
    [NotCopied]
    private readonly Dictionary<CanvasGroup, Routine> m_Fades = [];

    public static UI instance { get; private set; } = null!;

    public static void Init()
    {
        if (!instance.IsAlive())
            instance = new SceneObject("UI_Utility").Spawn().Add<UI>();
    }

    /// <summary>Canvas units to a screen pixel.</summary>
    public static float GetScaleFactor() => UIControl.GetScaleReferenceWidth() / Screen.Current.Width;

    /// <summary>Where a point of the level is seen, in canvas units from the screen's bottom-left corner.</summary>
    public static Vector3 WorldToCanvas(Vector3 point, float pixelsUp = 0)
    {
        Vector2 pixel = CameraControl.GetMainCam().WorldToScreen(point).XY + new Vector2(0, pixelsUp);
        return (pixel * GetScaleFactor()).WithZ();
    }

    /// <summary>There is one pointer, whatever its id: the first finger is the mouse.</summary>
    public static bool IsCursorOnUI(int inputID = -1) => CanvasPointer.Current.IsOverUI;

    public static SceneObject Clone(SceneObject srcObj, string name = "", Vector3 posOffset = default)
    {
        SceneObject copy = srcObj.Instantiate(srcObj.Transform.Parent);
        copy.Name = name == "" ? srcObj.Name : name;
        copy.Transform.LocalPosition = srcObj.Transform.LocalPosition + posOffset;
        return copy;
    }

    public static UIItemCallback SetCallback(SceneObject obj, Callback? enter = null, Callback? exit = null)
    {
        UIItemCallback item = obj.GetOrAdd<UIItemCallback>();
        item.SetEnterCallback(enter);
        item.SetExitCallback(exit);
        return item;
    }

    /// <summary>In the world. Corners are counted clockwise from the bottom-left one, which is 0.</summary>
    public static Vector3 GetCorner(CanvasRect rectT, int corner = 0)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rectT.WriteCorners(corners);
        return corners[corner];
    }

    public static void SetPivot(int pivotCorner, CanvasRect rect) =>
        rect.Pivot = pivotCorner switch
        {
            Corner.BottomLeft => Vector2.Zero,
            Corner.TopLeft => Vector2.UnitY,
            Corner.TopRight => Vector2.One,
            Corner.BottomRight => Vector2.UnitX,
            _ => rect.Pivot,
        };

    public static string IntToString(int val) => $"{val:#,0}";

    /// <summary>One amount of a price as a whole number; "0" for a resource that the price leaves out.</summary>
    public static string Amount(List<float> price, int kind = 0) => price.ElementAtOrDefault(kind).ToString("f0");

    public static string Color(string txt) => $"<color=#ff9632ff>{txt}</color>";

    /// <summary>The position of an object's item, or 0 if it has none.</summary>
    public static int GetItemIndex<T>(SceneObject uiObj, List<T> list)
        where T : UIObject => Math.Max(0, list.FindIndex(item => item.rootObj == uiObj));

    public static IEnumerator<Wait> WaitForRealSeconds(float time)
    {
        yield return Wait.RealSeconds(time);
    }

    public static void FadeIn(CanvasGroup canvasGroup, float duration = 0.25f, SceneObject? obj = null) =>
        StartFade(canvasGroup, duration, 0, 1, obj);

    public static void FadeOut(CanvasGroup canvasGroup, float duration = 0.25f, SceneObject? obj = null) =>
        StartFade(canvasGroup, duration, 1, 0, obj);

    public static void Fade(CanvasGroup canvasGroup, float duration, float startValue, float endValue) =>
        StartFade(canvasGroup, duration, startValue, endValue, null);

    /// <summary>Ends a group's fade where it is, so that it cannot hide what has been shown since.</summary>
    public static void StopFade(CanvasGroup canvasGroup)
    {
        if (instance.IsAlive() && instance.m_Fades.Remove(canvasGroup, out Routine fade))
            fade.Stop();
    }

    /// <summary>Reports a share that grows from 0 to 1, once a frame and whether or not the game stands still.</summary>
    internal static IEnumerator<Wait> Blend(float duration, Action<float> show)
    {
        for (float t = 0; t < 1 && duration > 0; t += Time.UnscaledDelta / duration)
        {
            show(t);
            yield return Wait.NextFrame;
        }
        show(1);
    }

    private static void StartFade(CanvasGroup group, float duration, float start, float end, SceneObject? obj)
    {
        Init();
        StopFade(group);
        if (end > 0)
            obj?.Active = true;
        instance.m_Fades[group] = instance.StartRoutine(Blend(duration, Show));

        void Show(float t)
        {
            if (!group.IsAlive())
                return;
            group.Alpha = Maths.Mix(start, end, t);
            if (t >= 1 && end <= 0)
                obj?.Active = false;
        }
    }

    /// <summary>The numbers of a rectangle's corners.</summary>
    public static class Corner
    {
        public const int BottomLeft = 0;
        public const int TopLeft = 1;
        public const int TopRight = 2;
        public const int BottomRight = 3;
    }
}
