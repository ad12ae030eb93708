namespace Lumo.Game.Rooms;

/// <summary>The eye chart: of all its signs, the one that was tapped last is lit.</summary>
public class Ey_VisualChart : BasicEntity, IKeepsLook
{
    public List<MyCollButton> chartList = [];

    public override void InitAll()
    {
        base.InitAll();
        foreach (var chart in chartList)
            chart.onTouchClick += () => OnSeleChart(chart);
    }

    /// <summary>The sign that is lit.</summary>
    public int Look => Math.Max(0, chartList.FindIndex(chart => chart.Get<Sprite>()!.Enabled));

    public void ShowLook(int look)
    {
        if (look >= 0 && look < chartList.Count)
            OnSeleChart(chartList[look]);
    }

    public void OnSeleChart(MyCollButton seleChart)
    {
        foreach (var chart in chartList)
            chart.Get<Sprite>()!.Enabled = chart == seleChart;
    }
}
