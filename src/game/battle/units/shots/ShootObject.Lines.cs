namespace DIRida;

// Shots that are drawn as lines and land after a time: beams and lightning.
public sealed partial class ShootObject
{
    private const int MostLightningPoints = 64;

    public List<LineView> lightningRenderers = [];

    /// <summary>The longest segment of a bolt.</summary>
    public float arcLength = 0.5f;

    /// <summary>The shortest segment, as a share of the longest.</summary>
    public float arcVariation = 1;
    public float lightningInaccuracy = 0.5f;

    /// <summary>Seconds that a bolt shows before it lands, shared between its lines.</summary>
    public float timeOfZap = 0.25f;
    public float zapTimer;
    public float randomRange = 1.5f;
    public float lightningWidth = 0.15f;

    /// <summary>A bolt runs straight once its end is this close.</summary>
    public float maxLgtDist = 1.5f;

    public List<LineView> lines = [];
    public float beamDuration = 0.5f;
    public float startWidth = 0.25f;
    public List<Vector3> linePos = [Vector3.Zero, Vector3.Zero];

    // An electric shot keeps these for its template, and flies as a straight projectile does.
    public Vector3 tgtPos;
    public float electricSpeed = 0.5f;
    public Vector3 startPos;
    public List<Vector3> linePoints = [];
    public float totalElectricDist;
    public float electricDist;

    /// <summary>A direction bent at random. It is only ever drawn, so it leaves the game's dice alone.</summary>
    public Vector3 Randomize(Vector3 newVector, float deviation)
    {
        var stray = new Vector3(Scatter(-1, 1), Scatter(-1, 1), Scatter(-1, 1));
        return (newVector + stray * randomRange * deviation).Normalized();
    }

    private static float Scatter(float min, float max) =>
        Maths.Mix(min, max, World.Current.CosmeticRandom.NextSingle());

    private static void KeepPresent(List<LineView> views, string kind)
    {
        views.RemoveAll(static view => !view.IsAlive());
        if (views.Count == 0)
            Log.Warning($"{kind} type shoot-object hasn't been assigned any LineRenderer");
    }

    private void PrepareLines()
    {
        if (type is _Type.Beam or _Type.Electric)
            KeepPresent(lines, "Beam");
        if (type != _Type.Lightning)
            return;

        KeepPresent(lightningRenderers, "Lightning");
        foreach (LineView line in lightningRenderers)
            line.Width = lightningWidth;
        zapTimer = 0;
        HideBolts();
    }

    private void ShineBeam()
    {
        float remaining = beamDuration - FlightTime;
        (linePos[0], linePos[1]) = (GetPos(), ModifyTargetPosWithTgtRadius());
        if (remaining <= 0)
        {
            Hit(linePos[1]);
            return;
        }
        foreach (LineView line in lines)
        {
            line.SetPoints(linePos[0], linePos[1]);
            line.WidthScale = startWidth * remaining / beamDuration;
        }
    }

    private void Zap()
    {
        Vector3 end = ModifyTargetPosWithTgtRadius();
        zapTimer -= Time.Delta * Math.Max(1, lightningRenderers.Count);
        if (zapTimer <= 0)
        {
            HideBolts();
            Hit(end);
            return;
        }
        foreach (LineView line in lightningRenderers)
            DrawBolt(line, end);
    }

    private void DrawBolt(LineView line, Vector3 end)
    {
        Vector3 point = GetPos();
        line.SetPoints(point);
        while (Vector3.Distance(point, end) > maxLgtDist && line.Points.Count < MostLightningPoints)
        {
            Vector3 direction = Randomize((end - point).Normalized(), lightningInaccuracy);
            point += direction * Scatter(arcLength * arcVariation, arcLength);
            line.Points.Add(point);
        }
        line.Points.Add(end);
    }

    private void HideBolts()
    {
        foreach (LineView line in lightningRenderers)
            line.SetPoints(GetPos());
    }
}
