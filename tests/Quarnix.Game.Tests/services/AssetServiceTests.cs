/*
 * Checks when AssetService answers and what it gives for assets that don't exist. Prefab requests
 * stay pending until the world is stepped, while portrait and special attack sprites are ready
 * within the call. Resources have to be registered from the current world before the first
 * request.
 */
namespace Quarnix.Game.Tests;

public sealed class AssetServiceTests : IDisposable
{
    private readonly ProfileRuns _runs = new();

    private static AssetService Assets => AssetService.Instance;

    public void Dispose() => _runs.Dispose();

    [Fact]
    public void TemplatesArriveAMomentLateAndAMissingOneNamesThePathItTried()
    {
        _runs.Run(() =>
        {
            GameResources.Register(World.Current.Resources);
            var missing = Assets.GetUnitPrefab("Nobody");
            var effect = Assets.GetSAVFXPrefab("Nowhere", "Nowhere_Loop");
            // Neither may be done yet: an answer within the call would hide code that forgets to
            // wait.
            Assert.False(missing.IsCompleted || effect.IsCompleted);

            World.Current.Step(1f / 60);

            // A missing template ends its task with null and a log line, not an exception, so
            // callers must check the result.
            Assert.Null(missing.Result);
            Assert.Null(effect.Result);
            Assert.Contains("Prefab not found in resources: Nobody PATH: Tovalen/UnitPrefabs/Nobody", _runs.Logs);
            Assert.Contains("SAVFX Prefab load - failed: Tovalen/SpecialAttackVFX/Nowhere/Nowhere_Loop", _runs.Logs);
        });
    }

    [Fact]
    public void APortraitAskedForTwiceIsTheSamePictureAndComesAtOnce()
    {
        _runs.Run(() =>
        {
            GameResources.Register(World.Current.Resources);
            var (first, second) = (Assets.GetUnitPortraitSprites("Archer"), Assets.GetUnitPortraitSprites("Archer"));
            // No frame has been stepped, so both answers must have come within the calls
            // themselves.
            Assert.True(first.IsCompleted && second.IsCompleted);
            Assert.NotNull(first.Result);
            Assert.Same(first.Result, second.Result);
            Assert.Null(Assets.GetSASprite("Nothing").Result);
        });
    }
}
