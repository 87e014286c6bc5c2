namespace SparkleStreet.Tests.Game.Levels.Salon;

/// <summary>A player's moves in the scenes with tabs and grids.</summary>
static class SalonMoves
{
    extension(TestGame game)
    {
        /// <summary>Closes the interstitial, if there is one, and lets the scene's intro finish.</summary>
        public TestGame Settled()
        {
            game.Wait(0.2f);
            game.CloseAd();
            game.Wait(1.3f);
            return game;
        }

        /// <summary>Taps, and waits for whatever slides in or out.</summary>
        public void Choose(string button)
        {
            game.Tap(button);
            game.Wait(0.8f);
        }

        public void Pick(string grid, int item) => game.Choose($"{grid}/window/content/{item}");

        public void BrushAll()
        {
            game.Scribble(game.Usable("brush").Single(), over: "#mask");
            game.Wait(0.8f);
        }

        /// <summary>Touches one point with the tool in view and lets go.</summary>
        public void BrushOnePoint()
        {
            game.Drag(game.Usable("brush").Single(), to: game.All("#mask")[0]);
            game.Wait(0.8f);
        }
    }
}
