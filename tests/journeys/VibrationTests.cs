/*
 * Checks the vibration manager by what reaches the host: the harness writes its host calls to a
 * log in a scratch folder, and the test reads the lengths of the vibrations back from it. Knocks
 * come first, then knocks with the mute on, then patterns of several lengths with the mute still
 * on.
 */
using System.Text.Json.Nodes;
using DIRida;

namespace Keep.Journeys;

public sealed class VibrationTests
{
    [IsolatedFact]
    public void Knocks_are_spaced_and_can_be_muted_and_a_pattern_pulses_for_its_length()
    {
        // Declared before the game so that it is disposed after it, while the game still has its
        // folder.
        using var data = new ScratchFolder();
        using var game = new Harness(data.Path);
        game.Frames(2);
        VibrateManager motor = VibrateManager.Instance;

        for (int i = 0; i < 3; i++, game.Frames(2))
            motor.ViberateWeaklyOnce();
        motor.ViberateStronglyOnce();
        // Three weak knocks two frames apart and a strong one were asked for, and one of the weak
        // ones is dropped as too close.
        Assert.Equal([50, 50, 100], Felt());

        GameEntry.Setting.SetBool(Constant.Setting.VibrationMuted, true);
        motor.ViberateWeaklyOnce();
        motor.ViberateStronglyOnce();
        // The mute does not stop patterns. Pulses last 500 milliseconds, and a second one fits in
        // 1.4 seconds but not in 1.1.
        foreach ((float length, int pulses) in new[] { (0.1f, 1), (1.1f, 1), (1.4f, 2) })
        {
            int before = Felt().Length;
            motor.PlayVibrate(length);
            game.Seconds(2);
            Assert.Equal(Enumerable.Repeat(500, pulses), Felt()[before..]);
        }
        // 3 knocks and 1 + 1 + 2 pulses. The counts inside the loop start after the muted knocks,
        // so it is this total that shows they were not felt.
        Assert.Equal(7, Felt().Length);

        // Reads the log anew on each call, and Single fails unless there is exactly one such file.
        int[] Felt() =>
            [
                .. File.ReadLines(Directory.GetFiles(data.Path, "host.jsonl", SearchOption.AllDirectories).Single())
                    .Select(line => JsonNode.Parse(line)!)
                    .Where(call => (string?)call["event"] == "Vibrate")
                    .Select(call => (int)call["properties"]!["milliseconds"]!),
            ];
    }
}
