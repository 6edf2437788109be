namespace Gantrix.Game.UI.Play;

/// <summary>What everybody else spent on a level, a bar for each band of cost, with a marker at the player's own.</summary>
public sealed class HistogramContainer : Component
{
    /// <summary>The chart is as wide as this many bars of <see cref="barWidth"/>, and takes no shorter series.</summary>
    public const int UsualBins = 10;

    public required Template barPrefab;
    public required SceneObject container;

    /// <summary>Its parent maps an x of 0 to 100 onto the chart.</summary>
    public required Widget verticalLine;

    public required Label offline;
    public Color barColorNormal, barColorOver;
    public float maxBarHeight = 84, barWidth = 18.181818f;

    public readonly List<HistogramBar> _bars = [];

    /// <param name="lineValue">The player's cost.</param>
    /// <param name="baseValue">The level's budget; 0 or less for none.</param>
    public void RefreshHistogramWithData(StatsManager.StatsContainer stats, float lineValue, int baseValue)
    {
        var bins = stats.items;
        if (bins.Count < UsualBins)
        {
            Log.Error("item count wrong when updating histograms!");
            ShowOfflineWarning();
            return;
        }
        BuildHistogram(bins.Count);
        offline.Owner.Active = false;
        var mostWins = Math.Max(1, bins.Max(bin => bin.count));
        foreach (var (bin, bar) in bins.Zip(_bars))
        {
            bar.SetHeight((int)MathF.Round((float)bin.count / mostWins * maxBarHeight));
            bar.SetColor(baseValue > 0 && baseValue < bin.lowRange ? barColorOver : barColorNormal);
        }
        var at = Math.Max(0, bins.FindLastIndex(bin => bin.lowRange <= lineValue));
        SetVerticalLinePosition((at + Scalar.InverseLerp(bins[at].lowRange, bins[at].highRange, lineValue)) / bins.Count);
    }

    public void ShowOfflineWarning() => ShowWarning("OnlineStatsNotAvailable");

    public void ShowTutorialDisabledWarning() => ShowWarning("OnlineStatsTutorial");

    /// <summary>Spreads so many flat bars over the chart, reusing those it has.</summary>
    public void BuildHistogram(int count)
    {
        while (_bars.Count < count) _bars.Add(barPrefab.Instantiate(container).Require<HistogramBar>());
        var width = barWidth * UsualBins / count;
        for (var i = 0; i < _bars.Count; i++)
        {
            _bars[i].Owner.Active = i < count;
            _bars[i].Widget.AnchoredPosition = new(width * i, 0);
            _bars[i].Widget.Size = new(width, 0);
            _bars[i].SetToolTipText("");
        }
    }

    public void SetVerticalLinePosition(float delta)
    {
        verticalLine.Owner.Active = true;
        verticalLine.X = MathF.Round(delta * 100);
    }

    public void ZeroAllBars() => _bars.ForEach(bar => bar.SetHeight(0));

    void ShowWarning(string term)
    {
        offline.Owner.Active = true;
        offline.Term = term;
        verticalLine.Owner.Active = false;
        ZeroAllBars();
    }
}

public sealed class HistogramBar : WidgetPart
{
    public required Label toolTip;
    public bool _toolTipEnabled = true;

    public void SetHeight(int height) => Widget.Height = height;

    public void SetColor(Color color) => Owner.GetInChildren<Image>()!.Color = color;

    public void SetToolTipEnabled(bool value) => _toolTipEnabled = value;

    public void SetToolTipText(string text) => toolTip.Text = text;

    public void MouseEnter()
    {
        if (!_toolTipEnabled) return;
        toolTip.Owner.Active = true;
        Owner.MoveToLastSibling();
    }

    public void MouseExit()
    {
        if (_toolTipEnabled) toolTip.Owner.Active = false;
    }
}

/// <summary>The icon whose bubble explains the chart.</summary>
public sealed class HistogramInfo : Component
{
    public required SceneObject bubble;

    public void Enter() => bubble.Active = true;

    public void Exit() => bubble.Active = false;
}
