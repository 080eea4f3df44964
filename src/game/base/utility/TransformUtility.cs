namespace DIRida;

/// <summary>The level's camera and the forms' camera, and the way from the world to the screen and on to a canvas.</summary>
public static class TransformUtility
{
    /// <summary>Set when a level is entered, like <see cref="CGUICamera"/>.</summary>
    public static Camera ScenceCamera = null!;
    public static Camera CGUICamera = null!;

    public static Vector3 WorldToScreenPoint(Vector3 worldPoint) => WorldToScreenPoint(ScenceCamera, worldPoint);

    public static Vector3 WorldToScreenPoint(Camera camera, Vector3 worldPoint) => camera.WorldToScreen(worldPoint);

    public static bool ScreenPointToWorldPointInRectangle(CanvasRect rect, Vector2 screenPoint, out Vector3 world) =>
        ScreenPointToWorldPointInRectangle(rect, screenPoint, CGUICamera, out world);

    public static bool ScreenPointToWorldPointInRectangle(
        CanvasRect rect,
        Vector2 screenPoint,
        Camera camera,
        out Vector3 world
    ) => rect.ScreenToWorld(screenPoint, out world, camera);

    public static bool ScreenPointToLocalPointInRectangle(CanvasRect rect, Vector2 screenPoint, out Vector2 local) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, CGUICamera, out local);

    public static bool ScreenPointToLocalPointInRectangle(
        CanvasRect rect,
        Vector2 screenPoint,
        Camera camera,
        out Vector2 local
    ) => rect.ScreenToLocal(screenPoint, out local, camera);
}
