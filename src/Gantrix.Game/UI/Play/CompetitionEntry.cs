using System.Globalization;

namespace Gantrix.Game.UI.Play;

/// <summary>A winning bridge entered in an exhibition's competition. A copy stays on this machine, since nobody waits for the post.</summary>
public sealed record CompetitionEntry(string Contact, string SaveFile, int Budget, byte[] Screenshot)
{
    public const string RecordFile = "stuff.csv";

    public void Submit()
    {
        // The contact is personal, so it stays out of the log.
        Log.Info("Submitting a competition entry");
        var picture = Utilities.GenerateRandomString(8) + ".png";
        Files.WriteBytes(Files.InData(picture), Screenshot);

        var form = new WebForm().Add("contact", Contact).Add("savefile", SaveFile).Add("budget", Budget)
            .AddFile("screenshot", Screenshot, "screenshot.png", "image/png");
        Http.Post(ServiceSettings.Address(ServiceSettings.Current.CompetitionHost, "/index.php/api/insert_highscore_item"), form);

        // The record is written again whole with the new line, as every file is, so that a failure leaves the earlier lines as they were.
        // One that lies there and cannot be read is not written over: that failure is told like any other.
        var record = Files.InData(RecordFile);
        var earlier = Files.ReadText(record);
        if (earlier == null && File.Exists(record)) Files.TellWriteFailed(record, WriteFault.Other);
        else Files.WriteText(record, earlier + string.Create(CultureInfo.InvariantCulture, $"{Cell(Contact)},{Budget},{picture}\n"));
    }

    // A spreadsheet runs a cell that starts like a formula, quoted or not.
    static string Cell(string text)
    {
        if (text is ['=' or '+' or '-' or '@' or '\t' or '\r', ..]) text = "'" + text;
        return text.AsSpan().ContainsAny(",\"\r\n") ? $"\"{text.Replace("\"", "\"\"", StringComparison.Ordinal)}\"" : text;
    }
}
