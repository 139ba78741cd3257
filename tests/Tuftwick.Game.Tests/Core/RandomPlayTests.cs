using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Core;

/// <summary>A short run of the random player that the tools' fuzz command runs a million events long.</summary>
public sealed class RandomPlayTests
{
    [Fact]
    public void Two_thousand_random_events_on_a_new_game_log_no_error_leave_no_balance_negative_and_Escape_always_finds_the_floor()
    {
        using var game = GameHost.Playing(new GameHostOptions { Seed = 3, FailOnError = false });
        var fuzzer = new GameFuzzer(game, 3);
        fuzzer.Run(2_000);
        fuzzer.CheckBackToFloor();

        Assert.True(fuzzer.Faults.Count == 0, string.Join("\n", fuzzer.Faults));
        Assert.True(fuzzer.ScreensSeen.Count >= 3, "the random player reached only " + string.Join(", ", fuzzer.ScreensSeen));
    }
}
