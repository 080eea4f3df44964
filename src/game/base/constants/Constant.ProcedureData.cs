namespace DIRida;

public static partial class Constant
{
    /// <summary>The keys of the data that procedures hand to one another.</summary>
    public static class ProcedureData
    {
        public const string NextSceneId = "NextSceneId";
        public const string GameMode = "GameMode";
        public const string GameLevelId = "GameLevelId";
    }
}
