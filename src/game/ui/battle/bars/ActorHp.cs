namespace DIRida;

/// <summary>The plain life bar of castles and creeps.</summary>
public class ActorHp : BaseHud
{
    public override void DoRecycleMethod() => ChildUICreator.Instance.HideUnit(this);

    protected override void Init() { }
}
