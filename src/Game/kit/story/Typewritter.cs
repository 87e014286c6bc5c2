namespace SparkleStreet.Game.Kit;

/// <summary>Types the lines of a dialogue word by word, with a typing sound and a talking mouth.</summary>
public sealed class Typewritter : KitComponent
{
    const int FramesPerClick = 10;

    public required string[] Dialogues;
    public required Label InfoTxt;
    public float wordsPerSecond = 2;
    public bool StartOnPlay = true;
    public bool EnableSound;
    public int TypeSoundIndex;
    public LipControl? lipCtrl;
    public bool isConversation;
    public Popupchange? pop;

    /// <summary>Shown after a line when more follow, and after the last.</summary>
    public required SceneObject continueBtn, NextBtn;

    int InfoStep, wordsShown;
    string fullText = "", textShownOnScreen = "";
    float timeElapsed;
    bool istyping;

    public void StartTyping()
    {
        // A press after the last line has nothing left to type.
        if (InfoStep >= Dialogues.Length) return;
        if (isConversation) pop?.checkCharacter();
        if (continueBtn.Active)
        {
            continueBtn.Hide();
            settingMngr?.BtnClickSnd();
        }
        lipCtrl?.StartAnim();
        (fullText, textShownOnScreen, istyping, timeElapsed, wordsShown) = (Dialogues[InfoStep], "", true, 0, -1);

        // No frame has been timed yet when the very first scene starts.
        var interval = FramesPerClick * (Clock.Elapsed > 0 ? Clock.Elapsed : Clock.FrameSeconds);
        CancelCalls();
        Every(0, interval, typeSound);
    }

    protected override void StartItself()
    {
        if (StartOnPlay) StartTyping();
    }

    protected override void Frame()
    {
        if (!istyping) return;
        timeElapsed += Clock.Elapsed;
        var words = (int)(timeElapsed * wordsPerSecond);
        if (words == wordsShown) return;
        wordsShown = words;
        var part = GetWords(fullText, words);
        InfoTxt.Text = textShownOnScreen = part ?? fullText;
        if (part is null) checkDailogueEnd();
    }

    /// <summary>The line up to its n-th space, or null if it has fewer.</summary>
    static string? GetWords(string line, int n)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == ' ') n--;
            if (n <= 0) return line[..i];
        }
        return null;
    }

    void typeSound()
    {
        if (EnableSound) settingMngr?.PlayAtOnce(TypeSoundIndex);
    }

    void checkDailogueEnd()
    {
        CancelCalls();
        istyping = false;
        InfoStep++;
        lipCtrl?.StopAnimation();
        (InfoStep < Dialogues.Length ? continueBtn : NextBtn).Show();
    }
}

/// <summary>Makes a dialogue a conversation: before each line it hands the bubble and the typist to the speaker.</summary>
public sealed class Popupchange : KitComponent
{
    /// <summary>The speaker of each line. Lines beyond it keep the last speaker.</summary>
    public required int[] characterOrder;

    public required LipControl[] lips;
    public required Picture[] popupSpr;
    public required SceneObject popup;
    public required Typewritter type;

    int charcount;

    public void checkCharacter()
    {
        if (charcount >= characterOrder.Length) return;
        var speaker = characterOrder[charcount++];
        type.lipCtrl = lips[speaker];
        popup.Display(popupSpr[speaker]);
    }
}
