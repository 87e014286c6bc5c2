namespace SparkleStreet.Tests.Game.Levels.NailsDressUp;

static class StudioPlay
{
    extension(TestGame game)
    {
        /// <summary>Dabs a tool's tip on each point and on no other, for which the tip is made tiny while it is held.</summary>
        public void TouchEach(SceneObject tool, SceneObject tip, IEnumerable<SceneObject> points)
        {
            var trigger = tip.Get<BoxTrigger>();
            var area = trigger.Area;
            game.Press(tool);
            trigger.Area = default;
            foreach (var point in points)
                for (var frame = 0; frame < 3; frame++) game.MoveTo(point.Pixel - Offset(tip, tool));
            game.Release();
            game.Frames(1);
            trigger.Area = area;
        }

        /// <summary>Taps, and waits for what slides or zooms.</summary>
        public void Choose(Query button, float seconds = 1.1f)
        {
            game.Tap(button);
            game.Wait(seconds);
        }

        /// <summary>Carries a grid item in a straight line to a target, and rests there.</summary>
        public void Carry(Query item, SceneObject to)
        {
            game.Press(item);
            game.SlideTo(game.World.Camera.ToPixel(to.Position));
            game.Wait(0.3f);
            game.Release();
        }
    }

    static Vec Offset(SceneObject tip, SceneObject tool) =>
        tip.World.Camera.ToPixel(tip.Position) - tip.World.Camera.ToPixel(tool.Position);
}
