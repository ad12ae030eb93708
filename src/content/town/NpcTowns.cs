using static Lumo.Game.Town.CardNameType;

namespace Lumo.Content.Town;

/// <summary>The towns of the friends server's own players, which show a child what a town can become.</summary>
public static class NpcTowns
{
    /// <summary>Each as the text of its map file.</summary>
    public static IReadOnlyList<string> All() => [.. new[] { City, Park, Seaside }.Select(TownJson.Write)];

    /// <summary>Every building, along two avenues and around a square.</summary>
    public static Se_MapSaveData City => new TownPlan("""
        ttt.t..t#t..t.t.tt
        tL+#.Q+.#.I+.#N+.t
        .++#.++l#.++f#++..
        t.l#f...#y..b#....
        ##################
        .H+#.D+.#.K+v#M+.k
        .++#.++f#.++.#++..
        t.a#l%%%#%%%l#..s.
        .G+#k%o+#%u%k#C+.t
        .++#b%++#%%%b#++..
        ..f#.%%%#%%i.#l...
        ##################
        .B+#.F+.#,,w,#R+.t
        .++#.++s#,p+,#++..
        t.l#.k..#,++,#..f.
        .O+#.E+.#.J+.#A+P+
        .++#.++.#.++.#++++
        tt.#g|||#||g.#..tt
        """)
        .Walk(chara_tuzi, (8, 7), (8, 11), (13, 11), (13, 4), (8, 4))
        .Walk(chara_gou, (5, 10), (8, 10), (8, 7), (5, 7))
        .Walk(chara_ren2, (9, 9), (11, 9), (11, 7), (9, 7))
        .Walk(chara_xiongmao, (8, 11), (3, 11), (3, 4), (8, 4))
        .Walk(chara_ren5, (10, 11), (17, 11))
        .Walk(chara_shizi, (8, 4), (8, 0))
        .Walk(chara_ren9, (3, 11), (3, 17))
        .Walk(chara_qie, (9, 12), (9, 14), (8, 14), (8, 12))
        .Walk(chara_huli, (13, 4), (13, 17))
        .ToMap();

    /// <summary>Cottages among ponds, woods and vegetable beds.</summary>
    public static Se_MapSaveData Park => new TownPlan("""
        tttt.ttt..tt.ttttt
        tt..k..t..t..k..tt
        t.Q+:..,,,,.E+:..t
        t.++:.,,p+,.++:s..
        .k..:.b,++,k..:s.t
        t.ss:::::::::::..t
        ..gg:.l.::.l..:f..
        t.gg:.F+::.J+.:f.t
        .|||:.++::.++.::::
        t...:.f.::.f..::::
        .K+.::::::::::.l..
        .++i:.,w,:,,k:.w.t
        t...:k,,,:,p+:..,,
        ..b.:,,u,:,++:R+,t
        t.B+::::::::::++..
        ..++:.s.s.f.f..k.t
        t...:..t....t...tt
        ttt.:.ttt..ttt.ttt
        """)
        .Walk(chara_lu, (4, 5), (14, 5), (14, 9), (13, 10), (4, 10))
        .Walk(chara_songshu, (9, 10), (9, 14), (4, 14), (4, 10))
        .Walk(chara_yang, (8, 9), (8, 6), (9, 6), (9, 9))
        .Walk(chara_ren7, (13, 14), (13, 10), (9, 10), (9, 14))
        .Walk(chara_kaola, (4, 2), (4, 17))
        .Walk(chara_niao, (17, 8), (14, 8))
        .ToMap();

    /// <summary>A palace at the end of a tiled promenade.</summary>
    public static Se_MapSaveData Seaside => new TownPlan("""
        k.k.k.k.f.k.k.k.k.
        ..................
        k.N+=.C+=.M+=.B+=k
        ..++=.++=.++=.++=.
        k..f=.f.=.f.=.f.=k
        .l===============.
        k...l.b.~~.b.l.v..
        .uff.s..~~..s.....
        .P+~~~~~o+~~~~~~~~
        .++~~~~~++~~~~~~~~
        .uff.i..~~..a..y..
        k...l.b.~~.b.l....
        .l***************.
        k.D+*.K+*.F+*.O+*k
        ..++*.++*.++*.++*.
        k..s*.w.*.f.*.s.*k
        ..p+..........p+..
        k.++k.k.f.k.k.++k.
        """)
        .Walk(chara_ren1, (7, 7), (10, 7), (10, 10), (7, 10))
        .Walk(chara_mao, (3, 8), (7, 8), (7, 9), (3, 9))
        .Walk(chara_ren12, (17, 9), (10, 9), (10, 8), (17, 8))
        .Walk(chara_hema, (2, 5), (16, 5))
        .Walk(chara_houzi, (16, 12), (2, 12))
        .Walk(chara_ren18, (8, 10), (8, 15))
        .ToMap();
}
