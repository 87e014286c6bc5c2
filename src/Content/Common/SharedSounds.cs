namespace SparkleStreet.Content.Common;

/// <summary>The sounds that outlast a scene: the tune, and the cues that components ask the audio manager for by index.</summary>
public static class SharedSounds
{
    /// <summary>
    /// The first eleven keep their places. The kit asks for 1 (doors), 2 (a drop), 4 (stove), 5 (mixer) and 10 (screws) by
    /// number, and for the four room-cleaning tools in a row.
    /// </summary>
    static readonly Sound[] Clips =
    [
        Sounds.Pop, Sounds.Whoosh, Sounds.Drop, Sounds.Click, Sounds.Sizzle, Sounds.Blender, Sounds.Sweep, Sounds.Spray,
        Sounds.Squeak, Sounds.Scrub, Sounds.Screw,
        Sounds.Pick, Sounds.Place, Sounds.Success, Sounds.Sparkle, Sounds.Fanfare, Sounds.Cheer, Sounds.Coin, Sounds.Oops,
        Sounds.Beep, Sounds.Tick, Sounds.Type, Sounds.Boing, Sounds.Burst, Sounds.Rub, Sounds.File, Sounds.Comb, Sounds.Brush,
        Sounds.Saw, Sounds.Chalk, Sounds.Snip, Sounds.Hammer, Sounds.Drill, Sounds.Buzz, Sounds.Zap, Sounds.Scan, Sounds.Rip,
        Sounds.Stamp, Sounds.Shower, Sounds.Splash, Sounds.Drip, Sounds.Pour, Sounds.Bubbles, Sounds.Squirt, Sounds.Steam,
        Sounds.Dryer, Sounds.Whisk, Sounds.Giggle, Sounds.Munch, Sounds.Gulp, .. Sounds.Voices,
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

            // The kit starts a tool's sound once, and stops it when the tool rests.
            particleSrc1 = holder.Child("particle1").Add(new SoundSource { Loops = true }),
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
