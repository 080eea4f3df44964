namespace DIRida;

/// <summary>The kinds of skill; each value is also the id of its row in the skill table.</summary>
public enum UnitSkillType
{
    ContinuousShoot = 1,
    ScatterShoot = 2,
    Bounce = 3,
    Poison = 1000,
    SlowDown = 1001,
    Freeze = 1002,
    Giant = 1003,
    Fire = 1004,
    Ice = 1005,
}
