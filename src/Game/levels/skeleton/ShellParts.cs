namespace SparkleStreet.Game.Levels;

/// <summary>The objects that every level has, handed to its controller in one piece.</summary>
public sealed record ShellParts
{
    public required Picture SoundOn { get; init; }
    public required Picture SoundOff { get; init; }

    public required Slider statusSlider { get; init; }
    public required SceneObject handIndi { get; init; }
    public required Particles rays { get; init; }
    public required SoundSource clickSound { get; init; }
    public required Particles[] explosion { get; init; }
    public required SoundSource completion { get; init; }

    /// <summary>Fired with every success burst, so that the characters can look pleased.</summary>
    public required SceneEvent StepDone { get; init; }

    public required SceneObject coin { get; init; }
    public required Label TotalCoins { get; init; }
    public required SoundSource coinsSound { get; init; }

    public required SceneObject levelUp { get; init; }
    public required Particles explosion1 { get; init; }
    public required SoundSource congratzSound { get; init; }
    public required SoundSource levelUpSound { get; init; }

    public required SceneObject[] HideItems { get; init; }
    public required SceneObject cameraLight { get; init; }
    public required SoundSource CaptureSound { get; init; }
}
