using System.Text;

namespace Keep.Pack;

/// <summary>A stray brace would show players an error in place of the text.</summary>
internal sealed class TextPlaceholders : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach ((string key, (string text, SourceLine where)) in content.Texts)
        {
            try
            {
                CompositeFormat.Parse(text);
            }
            catch (FormatException)
            {
                content.Report(where, $"The text '{key}' has a malformed placeholder.");
            }
        }
    }
}
