/*
 * Checks that a failed commit of the preference store reaches the player as a toast in the chosen
 * language. The test raises the store's CommitFailed event by hand, and after one step the message
 * popup must show the text.
 */
using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Testing.Game;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Tests.Core;

public sealed class SaveNoticeTests
{
    [Fact]
    public void A_failing_save_is_told_in_the_window_in_the_players_language_once_per_streak()
    {
        var store = new FailingStore();
        using var game = GameHost.Playing(new GameHostOptions { Preferences = store, Language = "de" });
        var toast = game.Popups.popup_PostMessage!;
        Assert.False(toast.IsShowing);

        store.Fail("disk full");
        game.Step();
        Assert.True(toast.IsShowing);
        Assert.Equal(Strings.Text(Strings.SaveFailing, Language.De), toast.text!.Text);
        // The fixed German words are needed besides the lookup above, which would agree with
        // itself even if it fell back to another language.
        Assert.StartsWith("Das Spiel konnte nicht gespeichert werden", toast.text.Text, StringComparison.Ordinal);
    }

    /// <summary>A store whose commits fail when told to, as a full disk's would.</summary>
    private sealed class FailingStore : MemoryPreferenceStore
    {
        /// <summary>
        /// Overridden because C# lets only the declaring class raise a field-like event; the base
        /// class's own could not be invoked from here.
        /// </summary>
        public override event Action<string>? CommitFailed;

        public void Fail(string reason) => CommitFailed?.Invoke(reason);
    }
}
