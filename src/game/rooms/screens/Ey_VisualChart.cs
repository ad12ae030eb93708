namespace Lumo.Game.Rooms;

/// <summary>The eye chart: of all its signs, the one that was tapped last is lit.</summary>
public class Ey_VisualChart : BasicEntity
{
    public List<MyCollButton> chartList = [];

    public override void InitAll()
    {
        base.InitAll();
        foreach (var chart in chartList)
            chart.onTouchClick += () => OnSeleChart(chart);
    }

    public void OnSeleChart(MyCollButton seleChart)
    {
        foreach (var chart in chartList)
            chart.Get<Sprite>()!.Enabled = chart == seleChart;
    }
}
