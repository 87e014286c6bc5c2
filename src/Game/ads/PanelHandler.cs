namespace SparkleStreet.Game.Ads;

/// <summary>
/// Opens and closes the full-screen panels of a menu: the panel's first child spins in or out while the panel's own picture
/// fades. A panel is found by a fixed name, and case counts.
/// </summary>
public sealed class PanelHandler : Component
{
    const float SpinSeconds = 0.4f;

    public SceneObject? privacyPanel, moregamePanel, bigAdPanel, learnMorePanel;
    public SceneObject? panelChild;
    public Vec startPos;

    public void ShowPanel(string name)
    {
        if (Named(name) is { } panel) ShowPanel(panel);
    }

    public void HidePanel(string name)
    {
        if (Named(name) is { } panel) HidePanel(panel);
    }

    public void ShowPanel(SceneObject panel)
    {
        if (panel.Active) return;
        panel.Show();
        panelChild = panel[0];
        SpinIn(panelChild);
        panel.FadeTo(0, 1, SpinSeconds);
    }

    public void HidePanel(SceneObject panel)
    {
        panelChild = panel[0];
        if (IsMoving(panelChild)) return;
        SpinOut(panelChild, () => HideMe(panel));
        panel.FadeTo(1, 0, SpinSeconds);
    }

    public void ShowObj(SceneObject obj)
    {
        if (obj.Active) return;
        obj.Show();
        SpinIn(obj);
    }

    public void HideObj(SceneObject obj)
    {
        if (IsMoving(obj)) return;
        SpinOut(obj, () => HideMe(obj));
    }

    /// <summary>Comes in along one axis ("x", "y" or "z") from the coordinate <paramref name="moveAmount"/> to where it stands.</summary>
    public void ShowObj(SceneObject obj, string axis, Ease ease, float moveAmount, float time)
    {
        if (obj.Active) return;
        obj.Show();
        obj.Animate(new MoveTween(On(obj.Position, axis, moveAmount)) { Backwards = true, Ease = ease, Seconds = time });
    }

    /// <summary>Leaves along one axis for the coordinate <paramref name="moveAmount"/>, and is then put back, hidden.</summary>
    public void HideObj(SceneObject obj, string axis, Ease ease, float moveAmount, float time)
    {
        if (IsMoving(obj)) return;
        obj.Animate(new MoveTween(On(obj.Position, axis, moveAmount))
        {
            Ease = ease,
            Seconds = time,
            OnStart = () => SetPosition(obj),
            OnComplete = () => HideMeMove(obj),
        });
    }

    SceneObject? Named(string name) => name switch
    {
        "Privacy" => privacyPanel,
        "Moregame" => moregamePanel,
        "BigAd" => bigAdPanel,
        "Learn" => learnMorePanel,
        _ => null,
    };

    bool IsMoving(SceneObject obj) => World.Tweens.Count(obj) > 0;

    static void SpinIn(SceneObject obj)
    {
        obj.Scale = Vec.Zero;
        obj.Angles = Vec.Zero with { Z = 180 };
        obj.TurnTo(0, SpinSeconds);
        obj.ScaleTo(Vec.One, SpinSeconds);
    }

    static void SpinOut(SceneObject obj, Action then)
    {
        obj.Scale = Vec.One;
        obj.Angles = Vec.Zero;
        obj.TurnTo(180, SpinSeconds);
        obj.Animate(new ScaleTween(Vec.Zero) { Ease = Ease.Linear, Seconds = SpinSeconds, OnComplete = then });
    }

    static Vec On(Vec position, string axis, float value) => axis.ToLowerInvariant() switch
    {
        "x" => position with { X = value },
        "y" => position with { Y = value },
        _ => position with { Z = value },
    };

    void HideMe(SceneObject obj) => obj.Hide();

    void SetPosition(SceneObject obj) => startPos = obj.Position;

    void HideMeMove(SceneObject obj)
    {
        obj.Position = startPos;
        obj.Hide();
    }
}
