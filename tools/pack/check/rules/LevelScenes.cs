namespace Keep.Pack;

/// <summary>Every level that a player can reach has a file and a reward row, and the two agree on its theme.</summary>
internal sealed class LevelScenes : IContentRule
{
    public void Check(ContentCheck content)
    {
        if (
            !content.Config.TryGetValue(Constant.Config.MaxLevel, out var setting)
            || !int.TryParse(setting.Value, out int last)
        )
            return;

        for (int level = 1; level <= last; level++)
        {
            string file = LevelAssets.FileOf(level);
            SourceLine where = content.Sources.PathOf(file);
            if (!File.Exists(where.File))
            {
                // One message, however many more are missing.
                content.Report(where, "The level is missing, although 'MaxLevel' lets a player reach it.");
                return;
            }

            content.NeedRow<DRLevelReward>(where, level);
            foreach (
                (DRLevelReward row, SourceLine line) in content.Rows<DRLevelReward>().Where(row => row.Row.Id == level)
            )
            {
                if (ThemeOf(file) is { } theme && theme.Number != row.Theme)
                    content.Report(line, $"{file} lies in the {theme.Name}, which is theme {theme.Number}.");
            }
        }
    }

    private static Theme? ThemeOf(string file)
    {
        try
        {
            return LevelFile.Read(file).Theme;
        }
        catch (LevelFault)
        {
            // Building its scene has reported that already.
            return null;
        }
    }
}
