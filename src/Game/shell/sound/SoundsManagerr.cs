namespace SparkleStreet.Game.Shell;

/// <summary>The sound bank of a salon, nail or boutique scene. A scene fills in the sources it uses.</summary>
public sealed class SoundsManagerr : Component
{
    public SoundSource? TouchSound, PickSound, DropSound, CompletionSound, CombSound, ShampoSound, rubSound, ShowerSound,
        SteamerSound, DryerSound, SecssorSound, ApplySound, GuggleSound, TeethSound, LiquadSound, SugarSound, MachineSound,
        DrinkSound, EatSound, CoinSound, failSound, MusicSound, hitSound, JumpSound, bp, xray, syrop, heartbeat, waterSound,
        WinSound, captureSound;

    /// <summary>The characters' voices.</summary>
    public SoundSource[] ExpressionSound = [];

    public SoundSource? audioSource;

    public static SoundsManagerr? instance => World.Current.Published<SoundsManagerr>();
    public static SoundsManagerr? Instance => instance;

    public void speakingSound()
    {
        if (ExpressionSound.Length > 0) Dice.Pick(ExpressionSound).Play();
    }

    protected override void Created() => World.Publish(this);
}
