/*
 * Plays a new game by the tutorial's hand up to the step whose item is 22, then traces forty
 * rounds of the promotion step to a text file. Each round records the camera, hand, promoter and
 * customers before the player acts, so a line shows the state that the action met. It compares
 * nothing itself; it fails only when the player stalls or a call throws.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Model.Data;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Tutorial;

public sealed class DebugTests
{
    [Fact]
    public void Dbg()
    {
        using var game = new GameHost();
        game.StartPlay();
        var player = new TutorialPlayer(game);
        var log = new System.Text.StringBuilder();
        try
        {
            player.FollowUntil(() => player.Overlay.CurrentStep?.item == 22, 500);
            for (var i = 0; i < 40; i++)
            {
                var pm = GameScene.instance.storeManager!.promotionManager!;
                var cam = SceneRenderer.Of(game.App).MainCamera!.Transform.LocalPosition;
                var hand = player.OverlayPixel(player.Overlay.tutoHandRoot!.AnchoredPosition);
                var prom = TutorialTargets.ScreenCenter(pm.promoter!.GameObject);
                var hits = new List<UiHit>();
                // Lists the UI objects under the hand's pixel, which tells whether something
                // covers the spot the player is about to tap.
                UiSystem.Of(game.App).RaycastAll(hand, hits);
                log.AppendLine($"cam {cam} hand {hand} prom {prom} screen {game.App.Screen.Width}x{game.App.Screen.Height} remain {pm.remainPromotionTime} cust {pm.customers.Count} promoted {pm.promotionedCustomers.Count} count {TutorialManager.instance.promotionCount} hits {string.Join(";", hits.Select(h => h.GameObject.Name))} xs {string.Join(",", pm.customers.Select(c => c.Transform.Position.X.ToString("0.0")))} px {pm.promoter.Transform.Position}");
                player.Act();
                game.Step(20);
            }
        }
        finally
        {
            // Written in the finally block so that a stalled run still leaves its trace; the steps
            // seen then stand alone if the loop was never reached. The folder has to exist, as
            // WriteAllText creates only the file.
            File.WriteAllText("/tmp/q/dbg.txt", log.ToString() + string.Join("\n", player.Seen));
        }
    }
}
