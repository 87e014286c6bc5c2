namespace SparkleStreet.Game.Levels;

/// <summary>The switches that steps flip on tools, targets and points, by what they mean.</summary>
public static class ToolSwitches
{
    extension(SceneObject thing)
    {
        /// <summary>Whether its trigger is on, so that it can be pressed or touched.</summary>
        public bool Touchable { get => thing.Trigger.Enabled; set => thing.Trigger.Enabled = value; }

        /// <summary>Whether its pulse hint is on. Setting it does nothing to an object without one.</summary>
        public bool Pulsing
        {
            get => thing.Find<ScaleHelper2>()?.Enabled == true;
            set => thing.Find<ScaleHelper2>()?.Enabled = value;
        }

        /// <summary>Whether its mask is on.</summary>
        public bool Masks { get => thing.Get<Mask>().Enabled; set => thing.Get<Mask>().Enabled = value; }

        public bool IsLocked { get => thing.Get<DragTool>().isStop; set => thing.Get<DragTool>().isStop = value; }

        public Particles Particles => thing.Get<Particles>();

        /// <summary>Takes a tool out of the player's hand: it can be neither pressed nor dragged.</summary>
        public void Lock() => (thing.Touchable, thing.IsLocked) = (false, true);

        /// <summary>Shows this ring on a button, as its child.</summary>
        public void Encircle(SceneObject button, float scale)
        {
            thing.Show();
            thing.MoveUnder(button);
            (thing.Position, thing.Scale) = (button.Position, new Vec(scale, scale));
        }

        /// <summary>Hides every point of this container, with its mask and its trigger off.</summary>
        public void SwitchPointsOff()
        {
            foreach (var point in thing.Children) point.Active = point.Masks = point.Touchable = false;
        }

        public SceneObject[] WithChildren() => [thing, .. thing.Children];
    }

    extension(IEnumerable<SceneObject> things)
    {
        public void ShowAll()
        {
            foreach (var thing in things) thing.Show();
        }

        public void HideAll()
        {
            foreach (var thing in things) thing.Hide();
        }

        public void SetTouchable(bool touchable)
        {
            foreach (var thing in things) thing.Touchable = touchable;
        }
    }
}
