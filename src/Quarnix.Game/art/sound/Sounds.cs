using static Quarnix.Game.Timbre;

namespace Quarnix.Game;

/// <summary>
/// All of the game's sound, shared by every world. The effects are synthesised on a worker as soon as the game's
/// resources are registered, so that no battle frame has to make one the first time it plays; a clip asked for
/// before the worker has made it is made then, or waited for.
/// </summary>
public static class Sounds
{
    public static IReadOnlyDictionary<string, Lazy<AudioClip>> Loops { get; } = new Dictionary<string, Lazy<AudioClip>>
    {
        [SoundNames.MenuMusic] = new(Music.Menu),
        [SoundNames.BattleMusic] = new(Music.Battle),
    };

    public static IReadOnlyDictionary<string, Lazy<AudioClip>> Effects { get; } = new Dictionary<string, Lazy<AudioClip>>(
    [
        Effect(SoundNames.Button, 0.15f, 0.3f, synth => synth.Note(Marimba, 0, 0.12f, 76, glide: 5)),

        // Two soft, low knocks that fall a little: quieter and duller than a button, so that it says "not now" and no more.
        Effect(SoundNames.Refused, 0.26f, 0.22f, synth => synth.Note(Marimba, 0, 0.09f, 55, glide: -2).Note(Marimba, 0.11f, 0.12f, 52, 0.8f, glide: -3)),
        Effect(SoundNames.Blast, 0.4f, 0.45f, synth => synth
            .Note(Pure, 0, 0.12f, 60, glide: 17).Noise(0, 0.18f, 0.8f, 0.6f, 0.1f).Run(Marimba, 0.04f, 0.04f, 0.2f, 0.5f, 81, 86, 89)),
        Effect(SoundNames.Summon, 0.7f, 0.35f, synth => synth.Note(Flute, 0, 0.25f, 57, 0.6f, glide: 12).Run(Bell, 0.12f, 0.07f, 0.4f, 0.5f, 69, 74, 81)),
        Effect(SoundNames.Attack, 0.3f, 0.3f, synth => synth.Noise(0, 0.28f, 1, 0.04f, 0.5f, attack: 0.08f).Note(Pluck, 0, 0.12f, 67, 0.1f, glide: -7)),
        Effect(SoundNames.Hit, 0.25f, 0.5f, synth => synth.Note(Pluck, 0, 0.16f, 52, glide: -14).Noise(0, 0.12f, 1.4f, 0.5f, 0.08f)),
        Effect(SoundNames.Death, 0.55f, 0.4f, synth => synth.Note(Pluck, 0, 0.45f, 69, glide: -22).Noise(0.03f, 0.4f, 1, 0.2f, 0.03f, attack: 0.03f)),
        Effect(SoundNames.SpecialAttack, 1.1f, 0.45f, synth => synth
            .Note(Horn, 0, 0.5f, 50, 0.4f, glide: 24).Noise(0, 0.7f, 0.7f, 0.03f, 0.6f, attack: 0.25f).Run(Bell, 0.25f, 0.05f, 0.6f, 0.4f, 74, 77, 81, 86, 89)),
        Effect(SoundNames.TowerHit, 0.7f, 0.65f, synth => synth
            .Note(Pluck, 0, 0.5f, 43, glide: -14).Noise(0, 0.6f, 2.5f, 0.2f, 0.02f).Noise(0.16f, 0.1f, 0.4f, 0.4f, 0.2f).Noise(0.3f, 0.1f, 0.25f, 0.4f, 0.2f)),
        // A deep crash, then the stones coming down one after another.
        Effect(SoundNames.TowerFall, 1.4f, 0.7f, synth => synth
            .Note(Pluck, 0, 0.9f, 36, glide: -12).Noise(0, 1.1f, 2.5f, 0.35f, 0.01f, attack: 0.01f)
            .Noise(0.22f, 0.12f, 0.5f, 0.5f, 0.2f).Noise(0.4f, 0.1f, 0.4f, 0.45f, 0.2f).Noise(0.55f, 0.12f, 0.35f, 0.4f, 0.15f).Noise(0.75f, 0.1f, 0.25f, 0.4f, 0.15f)),
        Effect(SoundNames.Reward, 1.1f, 0.4f, synth => synth.Run(Bell, 0, 0.07f, 0.7f, 1, 77, 81, 84, 89, 93)),
        Effect(SoundNames.Win, 2.1f, 0.5f, synth => synth
            .Run(Horn, 0, 0.15f, 0.16f, 1, 60, 65, 69, 72).Run(Horn, 0.66f, 0, 1.2f, 0.5f, 53, 65, 69, 72, 77).Run(Bell, 0.66f, 0.09f, 0.9f, 0.4f, 84, 89, 93, 96)),
        Effect(SoundNames.Loss, 2, 0.4f, synth => synth.Run(Horn, 0, 0.3f, 0.3f, 1, 65, 64, 61).Run(Flute, 0.9f, 0, 1, 0.7f, 50, 57, 62)),
    ]);

    private static readonly Lazy<Task> Prepared = new(() => Task.Run(static () =>
    {
        foreach (var clip in Effects.Values)
        {
            _ = clip.Value;
        }
    }));

    public static void Register(ResourceLibrary library)
    {
        foreach (var (name, clip) in Loops)
        {
            library.RegisterLazy(SoundService.BGMPATH + name, () => clip.Value);
        }

        foreach (var (name, clip) in Effects)
        {
            library.RegisterLazy(SoundService.SFXPATH + name, () => clip.Value);
        }

        _ = Prepared.Value;
    }

    private static KeyValuePair<string, Lazy<AudioClip>> Effect(string name, float seconds, float peak, Func<Synth, Synth> write) =>
        new(name, new(() => write(new Synth(seconds)).ToClip(name, peak)));
}
