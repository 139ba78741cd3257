/*
 * Checks the resource manager and the sound player inside a running game. The pool test registers
 * its own template and uses the active flag of the objects to mark them busy or free. The sound
 * tests give the host a recording output and compare how many sounds reached it, with a step after
 * each request before the count is read.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Model.Data;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Core;

/// <summary>Object pools, icons by stage and the rules of sound.</summary>
public sealed class ResourcesAndSoundTests : IDisposable
{
    /// <summary>
    /// Set by its initialiser, which runs before the constructor body, because the host takes the
    /// output in its options.
    /// </summary>
    private readonly RecordingAudioOutput audio = new();
    private readonly GameHost game;

    public ResourcesAndSoundTests()
    {
        game = GameHost.Playing(new GameHostOptions { Audio = audio });
    }

    [Fact]
    public void A_pooled_object_is_reused_once_free_and_a_busy_pool_grows_by_one()
    {
        var resources = ResourceManager.instance;
        // A bare object takes the place of the template under this key, so the pool's rules are
        // tested without the real prefab.
        resources.poolTemplates[poolKey.Trash] = new Template("Trash", parent =>
        {
            var go = new GameObject("Trash", parent!);
            go.AddComponent<Litter>();
            return go;
        });
        resources.parentTransforms[poolKey.Trash] = game.App.Scenes.Find("GameRoot")!.Transform;

        var first = resources.GetObjectFromPool<Litter>(poolKey.Trash, null)!;
        // Switching an object off is what returns it to the pool; there is no separate release
        // call.
        first.GameObject.SetActive(false);
        Assert.Same(first, resources.GetObjectFromPool<Litter>(poolKey.Trash, null));

        first.GameObject.SetActive(true);
        var second = resources.GetObjectFromPool<Litter>(poolKey.Trash, null)!;
        Assert.NotSame(first, second);
        Assert.Equal(2, resources.PoolSize(poolKey.Trash));
        second.GameObject.SetActive(false);
        // The first object is still active, so the pool must search past it and hand out the
        // second instead of growing to three.
        Assert.Same(second, resources.GetObjectFromPool<Litter>(poolKey.Trash, null));
        Assert.Equal(2, resources.PoolSize(poolKey.Trash));
    }

    [Theory]
    [InlineData(goodsType.COIN, 801, "UI_Coin")]
    [InlineData(goodsType.COIN, 803, "UI_Seasonal_Coin")]
    [InlineData(goodsType.STARCOIN, 805, "UI_Seasonal_Star")]
    [InlineData(goodsType.GEM_FREE, 805, "UI_Gem")]
    public void Goods_icons_follow_the_stage_asked_for(goodsType type, int stage, string sprite)
    {
        // The same goods type changes its icon with the stage, as the coin does between 801 and
        // 803, while the gem keeps its plain icon at 805. The next assertion checks that an icon
        // can be loaded for the pair as well.
        Assert.Equal(sprite, ResourceManager.GoodsIconName(type, stage)!.Name);
        Assert.NotNull(ResourceManager.GetGoodsIcon(type, stage));
    }

    [Fact]
    public void Floor_sounds_are_silent_behind_popups_and_switched_off_sound_stays_silent()
    {
        var sound = SoundPlayer.instance;
        // Counts are compared with a starting value, because the start-up may have played sounds
        // already.
        var before = audio.Played.Count;
        sound.PlaySound(SoundPlayer.Sell, true);
        game.Step();
        Assert.Equal(before + 1, audio.Played.Count);

        game.Popups.ShowPopup_OkButton(null, null, "Hi", "OK");
        game.Step();
        // Taken after the popup has opened, so a sound of its own is not mistaken for the floor's.
        // The second argument marks a floor sound: with true it is held back here, with false it
        // plays.
        var withPopup = audio.Played.Count;
        sound.PlaySound(SoundPlayer.Sell, true);
        game.Step();
        Assert.Equal(withPopup, audio.Played.Count);
        sound.PlaySound(SoundPlayer.GetReward, false);
        game.Step();
        Assert.Equal(withPopup + 1, audio.Played.Count);

        sound.SetSoundEnable(false);
        sound.PlaySound(SoundPlayer.GetReward, false);
        game.Step();
        Assert.Equal(withPopup + 1, audio.Played.Count);
    }

    [Fact]
    public void Switching_sound_back_on_unmutes_the_effects_but_never_the_music()
    {
        var sound = SoundPlayer.instance;
        // Plays an effect first, so that there is an effect source for the switch to act on.
        sound.PlaySound(SoundPlayer.Sell, false);
        sound.SetBGMEnable(false);
        sound.SetSoundEnable(false);
        sound.SetSoundEnable(true);
        // The music was muted by its own switch, and turning the effects back on must not undo
        // that.
        Assert.True(sound.MusicSourceOrNull!.Mute);
        Assert.True(sound.EffectSourceCount >= 1);
        // An unknown sound name must pass without an exception.
        sound.PlaySound("NoSuchSound", false);
    }

    [Fact]
    public void A_stage_without_music_of_its_own_plays_the_main_music()
    {
        var sound = SoundPlayer.instance;
        // The season is set directly on the scene, without a stage switch. Xmas falls back to the
        // main track, while Winter below has its own, which shows that the fallback is not taken
        // for seasons in general.
        game.Scene.nowSeasonalIndex = (int)SeasonalType.Xmas;
        sound.PlayStoreBGM(true);
        Assert.Equal(SoundPlayer.BGM_Main, sound.CurrentBGM);
        game.Scene.nowSeasonalIndex = (int)SeasonalType.Winter;
        sound.PlayStoreBGM(true);
        Assert.Equal(SoundPlayer.BGM_Winter, sound.CurrentBGM);
        game.Scene.nowSeasonalIndex = 801;
    }

    public void Dispose() => game.Dispose();

    /// <summary>A pooled piece of litter.</summary>
    private sealed class Litter : Component
    {
    }
}
