/*
 * Spoils key files between two runs and checks that the second run replaces them, still has level
 * 3 and 777 gems, and can talk to the server. Files that belong together, such as aes-key and
 * aes-iv, are damaged in the same case.
 */
using DIRida;
using Keep.Host;

namespace Keep.Journeys;

/// <summary>The files of the owner-only folder, damaged between two runs.</summary>
public sealed class KeyFileTests : ProfileJourney
{
    [Theory]
    [InlineData("device-id")]
    [InlineData("Authorization")]
    [InlineData("aes-key", "aes-iv")]
    [InlineData("server-public.xml", "server-private.xml", "client-public.xml", "client-private.xml")]
    public void A_damaged_key_file_is_made_anew_and_the_profile_stays_and_reaches_the_server(params string[] files)
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon);
            User.SetLevel(3);
            User.SetItemCount(Gems, 777);
        });

        string keys = DataFolder.KeysIn(data);
        foreach (string file in files)
        {
            string path = Path.Combine(keys, file);
            byte[] sound = File.ReadAllBytes(path);
            File.WriteAllBytes(path, [.. sound[..(sound.Length / 2)], 0xFF, 0x00]);
        }

        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddHours(1));
            Assert.Equal((3, 777), (User.Level, User.ItemCount(Gems)));
            User.AddItem(Gems, 1);
            // The extra gem gives the game something to send; six seconds cover the five from a
            // change to its patch.
            game.Seconds(6);
            AssertServerHoldsTheProfile(game);
        });
        // The damage put 0xFF into each file, so its absence proves that the file was written
        // anew.
        Assert.All(files, file => Assert.DoesNotContain((byte)0xFF, File.ReadAllBytes(Path.Combine(keys, file))));
    }
}
