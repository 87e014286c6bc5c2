namespace SparkleStreet.Content.Common;

/// <summary>The sounds that outlast a scene: the tune, and the cues that components ask the audio manager for by index.</summary>
public static class SharedSounds
{
    static readonly Sound[] Clips =
    [
        Sounds.Pop, Sounds.Click, Sounds.Whoosh, Sounds.Pick, Sounds.Drop, Sounds.Place, Sounds.Success, Sounds.Sparkle,
        Sounds.Fanfare, Sounds.Cheer, Sounds.Coin, Sounds.Oops, Sounds.Beep, Sounds.Tick, Sounds.Type, Sounds.Boing, Sounds.Burst,
        Sounds.Rub, Sounds.Scrub, Sounds.Sweep, Sounds.File, Sounds.Comb, Sounds.Brush, Sounds.Saw, Sounds.Chalk, Sounds.Squeak,
        Sounds.Snip, Sounds.Hammer, Sounds.Screw, Sounds.Drill, Sounds.Buzz, Sounds.Zap, Sounds.Scan, Sounds.Rip, Sounds.Stamp,
        Sounds.Shower, Sounds.Splash, Sounds.Drip, Sounds.Pour, Sounds.Bubbles, Sounds.Spray, Sounds.Squirt, Sounds.Steam,
        Sounds.Dryer, Sounds.Sizzle, Sounds.Whisk, Sounds.Blender, Sounds.Giggle, Sounds.Munch, Sounds.Gulp, .. Sounds.Voices,
    ];

    /// <summary>A sound's index, which is the same among the one-shots and the tool sounds.</summary>
    public static int IndexOf(Sound sound) =>
        Array.IndexOf(Clips, sound) is var index and >= 0 ? index : throw new ArgumentException($"{sound} is not a shared sound.");

    public static void AddAudioManager(this Stage stage)
    {
        var holder = stage.Add("AudioManager").Tagged(AudioManager.Tag);
        holder.Add(new AudioManager
        {
            bgmSrc = holder.Child("music").Add(new SoundSource(Sounds.Tune) { Loops = true, PlaysOnStart = true }),
            btnClickSrc = Source("btnClick", Sounds.Click),
            settingClickSrc = Source("settingClick", Sounds.Whoosh),
            revealSrc = Source("reveal", Sounds.Sparkle),
            dropSrc = Source("drop", Sounds.Place),
            fireSrc = Source("fire", Sounds.Sizzle),
            levelFinishSrc = Source("levelFinish", Sounds.Fanfare),
            particleSrc1 = Source("particle1"),
            particleSrc2 = Source("particle2"),
            specialSrc1 = Source("special1"),
            specialSrc2 = Source("special2"),
            starSrc = Source("star", Sounds.Coin),
            burstSrc = Source("burst", Sounds.Burst),
            jumpSrc = Source("jump", Sounds.Boing),
            slideSrc = Source("slide", Sounds.Whoosh),
            BGMClips = [Sounds.Tune],
            clips = Clips,
            particleClips = Clips,
        });

        SoundSource Source(string name, Sound? sound = null) => holder.Child(name).Add(new SoundSource(sound));
    }
}
