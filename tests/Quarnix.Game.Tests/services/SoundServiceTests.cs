/*
 * Checks volumes, missing clips and the reuse of effect sources through the real sound service.
 * Each run must register the game's resources before it plays anything, since clips are looked up
 * by name. Volumes are read back in a second run on the same profile.
 */
namespace Quarnix.Game.Tests;

public sealed class SoundServiceTests : IDisposable
{
    private readonly ProfileRuns _runs = new();

    private static SoundService Sound => SoundService.Instance;

    public void Dispose() => _runs.Dispose();

    [Fact]
    public void VolumesOutlastTheRunAndReachEveryEffectSource()
    {
        _runs.Run(() =>
        {
            GameResources.Register(World.Current.Resources);
            Assert.Equal((1f, 1f), (Sound.GetBGMVolume(), Sound.GetSFXVolume()));
            var playing = new[] { SoundNames.Hit, SoundNames.Blast, SoundNames.Summon }.Select(name => Sound.PlaySFX(name)!).ToList();
            // Three effects at once need three sources, so the volume check below covers more than
            // the one used last.
            Assert.Equal(3, playing.Distinct().Count());
            Sound.SetSFXVolume(0);
            Assert.All(playing, sound => Assert.Equal(0, sound.Volume));
            World.Current.Settings.Save();
        });
        _runs.Run(() => Assert.Equal((1f, 0f), (Sound.GetBGMVolume(), Sound.GetSFXVolume())));
    }

    [Fact]
    public void AMissingClipIsLoggedAndTheMusicPlaysOn()
    {
        _runs.Run(() =>
        {
            GameResources.Register(World.Current.Resources);
            Sound.PlayBGM(SoundNames.MenuMusic);
            Sound.PlayBGM("Nowhere");
            Assert.Null(Sound.PlaySFX("Nothing"));
            Assert.Equal(["Couldn't find BGM Nowhere", "Couldn't find SFX Nothing"], _runs.Logs.Where(line => line.StartsWith("Couldn't find", StringComparison.Ordinal)));
            // The failed request must leave the menu music playing; looking for a looping source
            // tells it from an effect.
            Assert.Contains(World.Current.Scene.Find<SoundService>()!.Object.Components.OfType<AudioSource>(), source => source is { IsPlaying: true, Loop: true });
        });
    }

    [Fact]
    public void AFinishedEffectFreesItsSource()
    {
        _runs.Run(() =>
        {
            GameResources.Register(World.Current.Resources);
            var first = Sound.PlaySFX(SoundNames.Button)!;
            // Thirty frames of 1/60 second make half a second, long enough for the button clip to
            // end. Its source then drops the clip and serves the next effect.
            for (var frame = 0; frame < 30; frame++)
            {
                World.Current.Step(1f / 60);
            }

            Assert.Equal((false, null), (first.IsPlaying, first.Clip));
            Assert.Same(first, Sound.PlaySFX(SoundNames.Hit));
        });
    }
}
