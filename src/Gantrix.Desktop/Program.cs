Gantrix.Game.Content.GantrixGame.Launch();
