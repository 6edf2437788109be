using static Gantrix.Desktop.Windowing.X11ClickEchoes;

namespace Gantrix.Desktop.Tests;

public class ClickEchoTests
{
    const int Mouse = 4, Pointer = 2;

    // A report: "m" from the mouse itself or "p" from the pointer, "+" a press or "-" a release, and its time; "*" where the window has
    // the keyboard, without which SDL passes over the mouse's own reports. What the game is to get: each click once.
    [Theory]
    [InlineData("m+1* m-2* p+1* p-2*", "+-")]
    [InlineData("m+1* p+1* m-2* p-2*", "+-")]
    [InlineData("m+1 p+1 m-2 p-2", "+-")]
    [InlineData("m+1 m-2 p+1 p-2", "+-")]
    [InlineData("m+1 m-2* p+1* p-2*", "+-")]
    [InlineData("m+1* m-2* p+1 p-2 m+3 p+3 m-4 p-4", "+-+-")]
    [InlineData("m+1* m-2* p+5* p-6*", "+-+-")]
    public void EachClickReachesTheGameOnceWithOrWithoutTheKeyboard(string reports, string clicks)
    {
        var (last, held, got) = (new LastReports(), false, "");
        foreach (var report in reports.Split(' '))
        {
            var (press, keyboard) = (report[1] == '+', report.EndsWith('*'));
            var e = new DeviceEvent(new(35, 0, 0, 0, 0, press ? 4 : 5), nuint.Parse(report[2..].TrimEnd('*')),
                report[0] == 'm' ? Mouse : Pointer, Mouse, 1);
            Settle(ref last, held);
            if (!Passes(ref last, e, held) || (report[0] == 'm' && !keyboard) || held == press) continue;
            (held, got) = (press, got + report[1]);
        }
        Assert.Equal(clicks, got);
    }
}
