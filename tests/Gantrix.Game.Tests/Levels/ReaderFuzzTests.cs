using System.Diagnostics;
using System.Text;
using Record = Gantrix.Game.World.WorldBehaviourScript.ObjectSaveParameters;

namespace Gantrix.Game.Tests.Levels;

/// <summary>
/// Every reader of the player's files, given what a damaged disk, a bad copy or another player could hand it: nothing escapes, no
/// input keeps the game waiting, what is salvaged of a file cut short is only what the file held before the cut, and no bracket out
/// of place passes for what the game wrote.
/// </summary>
public sealed class ReaderFuzzTests : IDisposable
{
    const int Inputs = 2000;

    /// <summary>For one reading: well above what any of these inputs takes, and well below what the player takes for a freeze.</summary>
    static readonly TimeSpan Slowest = TimeSpan.FromMilliseconds(100);

    static readonly string[] Splinters =
        ["\"", "\\", "{", "}", "[", "]", ",", ":", "null", "-", "1e30", "2147483648", "NaN", "true", "\0", "{}", "[[[[", "\ud83d\ude00", "\ud83d", "\ude00", "\uffff"];

    static readonly string[] LineEnds = ["\r", "\n", "\r\n", "\n\r", "\u2028", "\u0085"];

    readonly TestGame game = new();
    readonly Random random = new(30);

    public void Dispose() => game.Dispose();

    [Fact]
    public void NoFileOfThePlayersStopsTheGameOrKeepsItWaitingOrGivesBackMoreThanItHeld()
    {
        var (bridge, progress, layout) = (Bridge(), Progress(), Assets.ReadText(LevelLoader.LevelAsset("Medium_004"))!);
        var (records, levels) = (BridgeSave.Read(bridge), UserProgressContainer.LoadFromJSON(progress)!.levels);
        Assert.Contains(records, record => record.isKinematic);
        string[] originals = [bridge, progress, layout];
        // The first reading of each compiles the readers, which is no wait of the player's.
        foreach (var original in originals) ReadEverything(original);
        slowest = ("", TimeSpan.Zero, "");

        for (var n = 0; n < Inputs; n++)
        {
            var original = originals[n % originals.Length];
            var (input, cut) = Damaged(original);
            var (salvaged, kept) = ReadEverything(input);
            if (cut && original == bridge) Assert.Equal(records[..salvaged.Count], salvaged);
            if (cut && original == progress && kept != null) Assert.Equal(levels[..kept.Count], kept);
        }
        // One bracket put in, taken out or turned into another changes what the file holds: it never reads as whole.
        for (var n = 0; n < Inputs / 4; n++)
        {
            var original = originals[n % originals.Length];
            var input = BracketEdited(original);
            var whole = original == bridge ? UserProgressManager.ReadJson(input).Trouble == null
                : original == progress ? UserProgressContainer.LoadFromJSON(input) != null
                : LevelConfig.LoadLevelConfigFromJSON(input) != null;
            Assert.False(whole, $"read as whole: {Quoted(input)}");
        }
        Assert.True(slowest.Took < Slowest, $"{slowest.Reader} took {slowest.Took.TotalMilliseconds:0} ms for {Quoted(slowest.Input)}");
    }

    /// <summary>A save string cut anywhere gives only records that the save held, in their order, as a load and the lists read it.</summary>
    [Fact]
    public void ASaveStringCutAnywhereGivesOnlyTheRecordsBeforeTheCut()
    {
        var bridge = Bridge();
        var records = BridgeSave.Read(bridge);
        foreach (var saveString in new[] { UserProgressManager.GetCompressedBase64String(bridge), Convert.ToBase64String(Encoding.UTF8.GetBytes(bridge)) })
            for (var cut = 0; cut <= saveString.Length; cut++)
            {
                var read = BridgeSave.ReadPieces(UserProgressManager.ReadSave(saveString[..cut]).Save).ToList();
                Assert.Equal(records[..read.Count], read);
            }
    }

    /// <returns>What a load would build of it as a bridge, and the levels read of it as progress cut short.</returns>
    (List<Record> Salvaged, List<UserProgressContainer.LevelInfo>? Kept) ReadEverything(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var block = Lzf.Compress(bytes) ?? [];
        Timed("the block reader", text, () => Lzf.DecompressPrefix(bytes, out _));
        Timed("the block reader", text, () => Lzf.DecompressPrefix(block[..(block.Length / 2)], out _));

        // The loose reader reads the whole text first, and salvages up to the cut only what does not read whole.
        Timed("the loose reader, up to a cut", text, () => LooseJson.ParseUpToCut(text));
        var (save, _) = Timed("the bridge reader", text, () => UserProgressManager.ReadJson(text));
        BridgeSave.ReadController(save);
        Timed("the bridge's outline", text, () => BridgeSave.Outline(text));
        Timed("the bridge's count", text, () => BridgeSave.MostRecords(text));
        var saveString = random.Next(3) switch { 0 => text, 1 => Convert.ToBase64String(bytes), _ => Convert.ToBase64String(block) };
        if (random.Next(2) == 0) saveString = saveString[..random.Next(saveString.Length + 1)];
        Timed("the save string reader", saveString, () => UserProgressManager.ReadSave(saveString));

        Timed("the progress reader", text, () => UserProgressContainer.LoadFromJSON(text));
        var kept = Timed("the progress reader, up to a cut", text, () => UserProgressContainer.LoadUpToCut(text));
        Timed("the layout reader", text, () => LevelConfig.LoadLevelConfigFromJSON(text));
        return ([.. BridgeSave.ReadPieces(save)], kept?.levels);
    }

    (string Reader, TimeSpan Took, string Input) slowest = ("", TimeSpan.Zero, "");

    T Timed<T>(string reader, string input, Func<T> read)
    {
        var clock = Stopwatch.StartNew();
        var result = read();
        if (clock.Elapsed > slowest.Took) slowest = (reader, clock.Elapsed, input);
        return result;
    }

    /// <returns>The damaged text, and whether it is only the original cut short.</returns>
    (string Text, bool Cut) Damaged(string text) => random.Next(7) switch
    {
        0 => (text[..random.Next(text.Length)], true),
        1 => (Edited(text, () => Splinters[random.Next(Splinters.Length)]), false),
        2 => (Edited(text, () => $"{(char)random.Next(0x20, 0x7f)}"), false),
        3 => (Edited(text, () => LineEnds[random.Next(LineEnds.Length)]), false),
        4 => (Nested(), false),
        5 => (new string([.. Enumerable.Range(0, random.Next(500)).Select(_ => (char)random.Next(0xffff))]), false),
        _ => (Edited(text, () => Splinters[random.Next(Splinters.Length)])[..random.Next(text.Length)], false),
    };

    /// <summary>
    /// One bracket put in beside a bracket, comma or colon of the text's own, that one taken out, or turned into another. Only
    /// those outside quotes: inside them a bracket may be part of a name.
    /// </summary>
    string BracketEdited(string text)
    {
        List<int> structure = [];
        for (var (i, quoted) = (0, false); i < text.Length; i++)
        {
            if (text[i] == '\\') i++;
            else if (text[i] == '"') quoted = !quoted;
            else if (!quoted && text[i] is '{' or '}' or '[' or ']' or ',' or ':') structure.Add(i);
        }
        const string Brackets = "{}[]";
        var at = structure[random.Next(structure.Count)];
        var other = Brackets[random.Next(Brackets.Length)];
        return random.Next(3) switch
        {
            0 when Brackets.Contains(text[at]) => text.Remove(at, 1),
            1 when Brackets.Contains(text[at]) && other != text[at] => text.Remove(at, 1).Insert(at, $"{other}"),
            _ => text.Insert(at + random.Next(2), $"{other}"),
        };
    }

    string Edited(string text, Func<string> with)
    {
        for (var edits = random.Next(1, 5); edits > 0; edits--)
        {
            var at = random.Next(text.Length);
            text = text.Remove(at, random.Next(2)).Insert(at, with());
        }
        return text;
    }

    string Nested()
    {
        var depth = random.Next(1, 3000);
        return random.Next(3) switch
        {
            0 => "{\"Objects\":" + new string('[', depth),
            1 => "{\"levels\":[" + string.Concat(Enumerable.Repeat("{\"a\":", depth)),
            _ => new string('{', depth) + new string('}', random.Next(depth)),
        };
    }

    /// <summary>A level's solution with every member a record can have, and hydraulics choices.</summary>
    static string Bridge()
    {
        var solution = UserProgressManager.GetJSONFromSaveFileString(UserProgressManager.ReadResource(UserProgressManager.SolutionResource("Medium_004"))!);
        return solution[..^2] + """,{"type":0,"x":1,"y":2,"id":900,"anchorAID":-1,"anchorBID":-1,"splitForDrawBridge":1,"rate":0,"parentid":3,"splitAID":1,"splitBID":0,"isKinematic":true}]"""
            + ""","hc":["{"pairs":[{"eventGroup":1,"segmentId":9}]}"]}""";
    }

    static string Progress()
    {
        var record = new UserProgressContainer { hasPlayedBefore = true, winsCount = 3 };
        foreach (var level in LevelManager.Instance.GetPlaybleLevels()) record.SetLevelCompleted(level.levelName, UserProgressContainer.CompletionState.UnderBudget);
        return record.GETJsonRepresentation();
    }

    static string Quoted(string text) => text.Length > 80 ? $"\"{text[..80]}…\" ({text.Length} characters)" : $"\"{text}\"";
}
