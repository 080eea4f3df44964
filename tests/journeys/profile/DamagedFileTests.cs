/*
 * Damages stored files between two runs and checks that the second run still has the profile and
 * brings the server up to date. The first run saves level 3 and 777 gems as it closes, the files
 * of one case are then spoiled together, and the second run must replace them without losing
 * either number.
 */
using DIRida;

namespace Keep.Journeys;

/// <summary>The files of the owner-only folder and the server's database, damaged between two runs.</summary>
public sealed class DamagedFileTests : ProfileJourney
{
    [IsolatedTheory]
    [InlineData("keys/device-id")]
    [InlineData("keys/Authorization")]
    [InlineData("keys/aes-key", "keys/aes-iv")]
    [InlineData(
        "keys/server-public.xml",
        "keys/server-private.xml",
        "keys/client-public.xml",
        "keys/client-private.xml"
    )]
    [InlineData("server/production.db")]
    public void A_damaged_key_file_or_database_is_made_anew_and_the_profile_stays_and_reaches_the_server(
        params string[] files
    )
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon);
            User.SetLevel(3);
            User.SetItemCount(Gems, 777);
        });

        foreach (string file in files)
        {
            string path = Path.Combine(data, file);
            byte[] sound = File.ReadAllBytes(path);
            // Keeps the first half and adds two bytes, so 36 bytes become 20. The byte 0xFF can
            // not occur in UTF-8 text, which makes it a mark to look for later.
            File.WriteAllBytes(path, [.. sound[..(sound.Length / 2)], 0xFF, 0x00]);
        }

        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddHours(1));
            Assert.Equal((3, 777), (User.Level, User.ItemCount(Gems)));
            User.AddItem(Gems, 1);
            game.Seconds(6);
            AssertServerHoldsTheProfile(game);
        });
        foreach (string file in files)
        {
            string path = Path.Combine(data, file);
            // A damaged database is set aside under a new name, exactly once; a key file is
            // written over, which shows in the missing 0xFF.
            if (file.EndsWith(".db", StringComparison.Ordinal))
                Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged-*"));
            else
                Assert.DoesNotContain((byte)0xFF, File.ReadAllBytes(path));
        }
    }
}
