using System.Text;
using CsCheck;

namespace Gantrix.Game.Tests.Levels;

/// <summary>Whatever is in a file, the game goes on, and the player's other files stay as they were.</summary>
public sealed class DamagedFileTests : IDisposable
{
    static readonly string[] Splinters =
        ["\"", "\\", "{", "}", "[", "]", ",", ":", "null", "-", "e30", "99999", "2147483647", "NaN", "true", "\0", "[[[[[[[[", "{}", "0", "7"];

    readonly TestGame game = new();

    static UserProgressManager Store => UserProgressManager.Instance;

    static string Solution => UserProgressManager.GetJSONFromSaveFileString(UserProgressManager.ReadResource(UserProgressManager.SolutionResource("Medium_004"))!);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADamagedProgressFileIsReadOrSetAsideButNeverLost()
    {
        var (path, slot) = (Files.InData("progress.bytes"), UserProgressManager.GetAutoSaveSlotForLevelName("Easy_001"));
        Files.WriteText(slot, "my bridge");
        Sample(DamagedSave(Store.userProgressContainer.GETJsonRepresentation()), 60, text =>
        {
            File.WriteAllText(path, text);
            game.Restart();
            Store.UnlockLevel("Zen_02");
            Store.SaveUserProgress(immediate: true);

            var wasReadable = text == "" || UserProgressContainer.LoadFromJSON(UserProgressManager.GetJSONFromSaveFileString(text)) != null;
            Assert.True(wasReadable || Directory.GetFiles(Application.DataFolder, "*.damaged*").Any(file => File.ReadAllText(file) == text));
            Assert.True(Store.IsLevelUnlocked("Zen_02"));
            Assert.Equal("my bridge", File.ReadAllText(slot));
        });
    }

    /// <summary>Each kept the game on its splash screen, or ended it, at every start.</summary>
    public static TheoryData<string, string, UserProgressContainer.CompletionState> StoppedTheGame => new()
    {
        // The reader counts a lone carriage return as a line, as it does "\r\n" and "\n".
        { "a bare carriage return", Convert.ToBase64String(Encoding.UTF8.GetBytes(
            "{\"levels\":[{\"levelName\":\"Easy_001\",\"completed\":2,\"hitState\":0},\r{\"levelName\":\"Easy_002\",\"completed\":1,\"hitState\":0},{\"levelName\":\"Eas")),
            UserProgressContainer.CompletionState.UnderBudget },
        // Where the text breaks, the reader's message quotes half of the character.
        { "a character beyond the first plane at the break", "eyJsZXZlbHMiOltd8J+YgH0=", UserProgressContainer.CompletionState.Locked },
    };

    [Theory]
    [MemberData(nameof(StoppedTheGame))]
    public void AProgressFileThatStoppedTheGameIsReadInPartOrSetAside(string damage, string stored, UserProgressContainer.CompletionState easy001)
    {
        var path = Files.InData("progress.bytes");
        File.WriteAllText(path, stored);
        game.Restart().Frames(2);
        Assert.True(Store.Loaded, damage);
        Assert.Equal(easy001, Store.GetLevelState("Easy_001"));
        Assert.Equal(easy001 == UserProgressContainer.CompletionState.Locked ? UserProgressContainer.CompletionState.Locked : UserProgressContainer.CompletionState.Normal,
            Store.GetLevelState("Easy_002"));
        Assert.Equal(stored, File.ReadAllText(path + ".damaged"));
    }

    /// <summary>The pairs of a bridge's hydraulics come from other players too, and only they are passed over, and told of.</summary>
    [Fact]
    public void ABridgeWhoseHydraulicsBreakOnHalfACharacterIsBuilt()
    {
        game.Open("Medium_004");
        var built = WorldBehaviourScript.Instance.GUILoadFromSaveFileString(
            UserProgressManager.GetCompressedBase64String(Solution[..^1] + ",\"hc\":[\"{\"pairs\":[]\ud83d\ude00}\"]}"));
        Assert.Equal((FileTrouble.ReadInPart, 0), (built.Trouble, built.LeftOut));
        Assert.Equal(BridgeSave.Read(Solution).Count(record => !record.isKinematic), WorldBehaviourScript.Instance.CollectRecords().Count(record => !record.isKinematic));
    }

    /// <summary>
    /// A record that a cut goes into is left out, even when all that the game always writes of it is read: the members that the game
    /// writes only when they are not their defaults would come back as the defaults, a fixed anchor as a free one.
    /// </summary>
    [Fact]
    public void ASalvageHoldsOnlyTheRecordsThatEndedBeforeTheCut()
    {
        const string Fixed = "{\"type\":0,\"x\":1,\"y\":2,\"id\":7,\"anchorAID\":-1,\"anchorBID\":-1,\"splitForDrawBridge\":1,\"rate\":0,\"parentid\":3,\"splitAID\":1,\"splitBID\":0,\"isKinematic\":true}";
        const string Head = "{\"DisplayName\":\"cut\",\"Objects\":[" + Fixed + ",";
        var whole = Head + Fixed.Replace("\"id\":7", "\"id\":8", StringComparison.Ordinal) + "]}";
        for (var cut = Head.Length; cut < whole.Length - 2; cut++)
            Assert.Equal([BridgeSave.Read(whole)[0]], BridgeSave.ReadPieces(BridgeSave.Salvage(whole[..cut])));
    }

    [Fact]
    public void ADamagedSaveCanBeListedRenamedBuiltAndRun()
    {
        var (path, neighbour) = (Files.InData("savefiles", "Medium_004", "0"), Files.InData("savefiles", "Medium_004", "1"));
        Files.WriteText(neighbour, "my bridge");
        game.Open("Medium_004");
        Sample(DamagedSave(Solution[..^1] + ""","hc":["{"pairs":[{"eventGroup":1,"segmentId":9}]}"]}"""), 60, text =>
        {
            File.WriteAllText(path, text);
            var pieces = Store.LoadLevelProgressFromFile(path).ToList();
            Store.SetDisplayNameForCloudSaveFile(path, "renamed");
            Assert.Equal(pieces, Store.LoadLevelProgressFromFile(path));
            Assert.Equal("my bridge", File.ReadAllText(neighbour));

            WorldBehaviourScript.Instance.GUILoadFromFullFilePath(path, changeUI: true);
            RunBriefly();
        });
    }

    [Theory]
    [InlineData("Alpine_10")]
    [InlineData("Medium_004")]
    public void ADamagedLayoutIsRefusedOrPlayed(string level)
    {
        var path = Files.InData("layout.gxl");
        Sample(Damaged(Assets.ReadText(LevelLoader.LevelAsset(level))!), 80, text =>
        {
            if (LevelConfig.LoadLevelConfigFromJSON(text) == null) return;
            File.WriteAllText(path, text);
            game.Open(new LevelManager.Level(path, LevelManager.LevelCategory.Other, "", "", LevelManager.FileType.WorkshopItem, ""));
            RunBriefly();
        });
    }

    // One game runs per process, so the samples take turns.
    static void Sample(Gen<string> texts, int count, Action<string> check) => texts.Sample(check, iter: count, threads: 1);

    /// <summary>Cut short, with splinters put in, with other digits, or nothing like it at all.</summary>
    static Gen<string> Damaged(string text)
    {
        var place = Gen.Int[0, text.Length - 1];
        var digit = Gen.OneOf(Enumerable.Range(0, text.Length).Where(i => char.IsDigit(text[i])).ToArray());
        return Gen.OneOf(
            place.Select(at => text[..at]),
            Edited(Gen.Select(place, Gen.OneOf(Splinters))),
            Edited(Gen.Select(digit, Gen.OneOf("0", "1", "2", "5", "9", "40", "99999"))),
            Gen.Char[' ', '~'].Array[0, 200].Select(noise => new string(noise)));

        Gen<string> Edited(Gen<(int At, string With)> edit) =>
            edit.Array[1, 4].Select(edits => edits.Aggregate(text, (result, e) => result.Remove(e.At, 1).Insert(e.At, e.With)));
    }

    /// <summary>Damage to the JSON inside a save string, to the string itself, or random bytes in its place.</summary>
    static Gen<string> DamagedSave(string json) => Gen.Frequency(
        (4, Damaged(json).Select(UserProgressManager.GetCompressedBase64String)),
        (1, Damaged(UserProgressManager.GetCompressedBase64String(json))),
        (1, Gen.Byte.Array[0, 300].Select(bytes => Convert.ToBase64String(bytes))));

    void RunBriefly()
    {
        var world = WorldBehaviourScript.Instance;
        game.Host.FramesPerSecond = 10;
        game.Host.Until(world.CanStartSimulation, seconds: 5);
        world.StartSimulation();
        game.Seconds(1);
        world.StopSimulationIfNeeded();
    }
}
