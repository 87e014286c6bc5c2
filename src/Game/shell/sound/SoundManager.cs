/*
 * Two sound banks publish themselves on creation and are reached through their Instance.
 * SoundManager searches its array by name at each call, while SoundManager23 offers its sources as
 * fields. For a random voice both go through RandomVoice, which puts a picked clip on the source
 * and plays it.
 */
namespace SparkleStreet.Game.Shell;

/// <summary>A scene's sounds, found by the name of the object that carries each.</summary>
public sealed class SoundManager : Component
{
    public SoundSource[] Audios = [], expressions = [];
    public Sound[] speakingClips = [];
    public SoundSource? audioSource, randomSound;

    public static SoundManager? Instance => World.Current.Published<SoundManager>();

    /// <summary>
    /// A name that is not in Audios gives null and is passed over in silence.
    /// </summary>
    public void PlayAudio(string AudioName) => Named(AudioName)?.KeepPlaying();

    public void StopAudio(string AudioName) => Named(AudioName)?.Stop();

    public void speakingSound() => audioSource?.PlayAnyOf(speakingClips);

    protected override void Created() => World.Publish(this);

    /// <summary>
    /// The match is exact, case included, and the first of several equal names wins.
    /// </summary>
    SoundSource? Named(string name) => Array.Find(Audios, source => source.Owner.Name == name);
}

/// <summary>The sounds and voices of a baking scene.</summary>
public sealed class SoundManager23 : Component
{
    public SoundSource? LiquadSound, DoorSound, OvenSound, ApplySound, CreamSound, LeaveSound, EatingSound, SpeakingSound,
        OopsSound, ExplosionSound, TouchSound, OvenDoneSpeakSOund, mixSpeakSound, blastSpeakSOund, shapesSpeakSOund, startSOund,
        doneSpeakSound, cakeEatSpeaksSound, cakeEatSpeaksSound2;

    public Sound[] SpeakingSoundClips = [];

    public static SoundManager23? Instance => World.Current.Published<SoundManager23>();

    public void RandomSpeakingSound() => SpeakingSound?.PlayAnyOf(SpeakingSoundClips);

    protected override void Created() => World.Publish(this);
}

file static class RandomVoice
{
    public static void PlayAnyOf(this SoundSource source, Sound[] clips)
    {
        // With no clips there is nothing to pick, so the source keeps its sound and is not
        // started.
        if (clips.Length == 0) return;
        source.Sound = source.World.Dice.Pick(clips);
        source.Play();
    }
}
