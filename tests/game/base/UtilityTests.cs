/*
 * Checks unrelated helpers with fixed inputs: copying a scene object, turning an angle into a
 * direction, listing combinations and permutations, easing curves and reading command-line
 * arguments.
 */
namespace DIRida.Tests;

public class UtilityTests : TestWorld
{
    [Fact]
    public void A_copy_sits_on_its_parent_and_is_active_whatever_its_template()
    {
        // Inactive and doubled in scale, so that a copy which kept either would be noticed.
        var template = new SceneObject("cell") { Active = false, Transform = { LocalScale = new Vector3(2) } };
        Transform parent = new SceneObject("list") { Transform = { Position = Vector3.Up } }
            .Spawn()
            .Transform;

        Transform copy = CUtility.SceneObjects.Instantiate(template.Transform, parent);

        Assert.Equal(
            (Vector3.Up, Vector3.One, true),
            (copy.Position, copy.LocalScale, copy.SceneObject.IsActiveInScene)
        );
    }

    /// <summary>
    /// The sectors are not equal slices of 45 degrees: those would put 140 in UpLeft, which would
    /// reach to 157.5.
    /// </summary>
    [Theory]
    [InlineData(0, Direction.Right)]
    [InlineData(130, Direction.UpLeft)]
    [InlineData(140, Direction.Left)]
    [InlineData(-90, Direction.Down)]
    [InlineData(-140, Direction.Left)]
    public void An_angle_gives_one_of_eight_directions(float angle, Direction direction) =>
        Assert.Equal(
            direction,
            CUtility.Math.GetDirection(Vector2.Zero, new Vector2(Maths.Cos(angle), Maths.Sin(angle)))
        );

    [Fact]
    public void Choices_and_orderings_come_in_their_fixed_order()
    {
        // Pairs come from the end of the input backwards, though the letters within a pair keep
        // their order.
        Assert.Equal("cd bd ad bc ac ab", Join(PermutationAndCombination<char>.GetCombination([.. "abcd"], 2)));
        Assert.Equal("abc acb bac bca cba cab", Join(PermutationAndCombination<char>.GetPermutation([.. "abc"])));

        static string Join(List<char[]>? words) => string.Join(' ', words!.Select(word => new string(word)));
    }

    [Fact]
    public void Easing_equations_mirror_their_curve_about_the_middle()
    {
        // The arguments are time, start, change and duration. Halfway, easeOutQuad has covered
        // 0.75 of the change: 10 + 7.5.
        Assert.Equal(17.5f, MathUtils.easeOutQuad(1, 10, 10, 2));
        Assert.Equal(19.375f, MathUtils.easeInOutCubic(1.5f, 10, 10, 2));
        // At full time the curve is still 1/1024 short of its target.
        Assert.Equal(1023, MathUtils.easeOutExpo(2, 0, 1024, 2));
    }

    /// <summary>
    /// "--x=1" comes too early and "other" has no dashes, so both are dropped. The value starts
    /// after the first '=', and a bare flag reads "true".
    /// </summary>
    [Fact]
    public void Only_arguments_after_the_method_name_count() =>
        Assert.Equal(
            new Dictionary<string, string> { ["k"] = "v=w", ["flag"] = "true" },
            ShellInterface.GetArgs("Build", ["a", "--x=1", "Build", "--k=v=w", "other", "--flag"])
        );
}
