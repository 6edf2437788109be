// Runs the game in the launcher and returns the launcher's exit code.
return Gantrix.Desktop.Launcher.Run(Gantrix.Game.Content.GantrixGame.Launch);
