namespace Gantrix.Game.Levels;

public sealed partial class LevelManager
{
    public sealed class Level(string levelName, LevelCategory levelCategory, string displayName, string description, FileType fileType,
        string author)
    {
        /// <summary>The key: the name of a built-in level, or the full path of a workshop item.</summary>
        public string levelName = levelName;
        public LevelCategory levelCategory = levelCategory;
        public string displayName = displayName;
        public string description = description;
        public FileType fileType = fileType;
        public string author = author;

        /// <summary>Real seconds since launch.</summary>
        public float startTime, finishTime;

        public Level() : this("", LevelCategory.Tutorial, "", "", FileType.Scene, "")
        {
        }

        /// <summary>Set at the level's first win.</summary>
        public bool HasPlayedBefore { get => Preferences.GetInt(levelName) != 0; set => Preferences.SetInt(levelName, value ? 1 : 0); }

        public int FailCount { get => Preferences.GetInt(levelName + "_f_c"); set => Preferences.SetInt(levelName + "_f_c", value); }

        /// <summary>A tutorial or campaign level: one that progress is kept for.</summary>
        public bool IsPlayable => levelCategory is not (LevelCategory.Other or LevelCategory.Sandbox);

        public float GetFinishLevelTime() => finishTime - startTime;
    }

    public sealed class Country
    {
        public string countryName = "country name";
        public string countryDescription = "country description";
    }
}
