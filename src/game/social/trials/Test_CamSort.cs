namespace Lumo.Game.Social;

/// <summary>A developer's trial of tiles and of buildings that are sorted by how far up the screen they stand.</summary>
public sealed class Test_CamSort : Component
{
    public TileLayer tilemap = null!;
    public Picture spr = null!;
    public Vec3Int cellPos;
    public Picture tile = null!;

    public void CreatBuilding()
    {
        var position = tilemap.CellToWorld(cellPos) + Vec3.Up * (tilemap.Grid.CellSize.y / 2);
        new Node(spr.Name) { Position = position }.Add<Sprite>().Picture = spr;
        Log.Info($"{cellPos}   {position}");
    }

    public void GetTileTest()
    {
        tilemap.TintTile(cellPos, Color.Red);
        var found = tilemap.GetTile(cellPos);
        Log.Info($"{found?.GetType()} {found}");
    }

    public void CreatTile() => tilemap.SetTile(cellPos, tile);

    protected override void Start() => Get<Camera>()!.SortsByY = true;
}
