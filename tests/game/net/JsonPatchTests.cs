/*
 * Diffs pairs of JSON documents with JsonPatchTool.GenerateJsonPatch and compares the operations,
 * in order, with a compact text.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace DIRida.Tests;

public class JsonPatchTests
{
    /// <summary>
    /// Members follow the newer document and an object's removals come after them, so /z goes last.
    /// Array items are removed from the end, /l/4 before /l/3, because each removal shifts the
    /// later ones.
    /// </summary>
    [Theory]
    [InlineData("""{"a":[{"b":1}],"c":{}}""", """{"c":{},"a":[{"b":1}]}""", "")]
    [InlineData(
        """{"z":0,"b":{"c":1,"d":2},"a":1}""",
        """{"b":{"c":1},"a":2}""",
        "remove /b/d; replace /a 2; remove /z"
    )]
    [InlineData("""{"a":{},"b":1}""", """{"a":{"x":1},"b":{}}""", """replace /a {"x":1}; replace /b {}""")]
    [InlineData("""{"l":[1,2,3,4,5]}""", """{"l":[1,9,3]}""", "replace /l/1 9; remove /l/4; remove /l/3")]
    [InlineData(
        """{"l":[{"a":1,"b":1}]}""",
        """{"l":[{"a":1,"b":2},3]}""",
        """replace /l/0 {"a":1,"b":2}; add /l/1 3"""
    )]
    [InlineData("{}", """{"a":null}""", "add /a null")]
    [InlineData(
        """{"\u0061":1,"b":{"\u00e9":1,"x":[1]}}""",
        """{"a":2,"b":{"x":[2],"é":1},"c\"d":0}""",
        """replace /a 2; replace /b/x/0 2; add /c\"d 0"""
    )]
    [InlineData("[1]", "[2]", "")]
    public void A_patch_holds_the_changes_in_the_order_of_the_newer_document(
        string older,
        string newer,
        string expected
    )
    {
        JsonArray patch = JsonPatchTool.GenerateJsonPatch(JsonElement.Parse(older), JsonElement.Parse(newer));
        Assert.Equal(expected, string.Join("; ", patch.Select(Describe)));

        // Joins an operation's values without their outer quotes: op replace, path /a and value 2
        // read "replace /a 2".
        static string Describe(JsonNode? operation) =>
            string.Join(' ', operation!.AsObject().Select(member => Json.Write(member.Value).Trim('"')));
    }
}
