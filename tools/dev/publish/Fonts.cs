namespace Lumo.Dev;

/// <summary>
/// The free fonts that the game is drawn with go out with it, each with its licence, so that it looks the same on a system that lacks them.
/// They are taken from the Debian packages that ./dev installs; the repository keeps no font of its own.
/// </summary>
static class Fonts
{
    const string Folder = "fonts";

    static readonly (string Package, string[] Files, string Licence)[] Shipped =
    [
        ("fonts-quicksand", ["Quicksand-Bold.ttf"], "LICENCE-Quicksand.txt"),
        ("fonts-noto-core", ["NotoSans-Bold.ttf", "NotoSansArabic-Bold.ttf"], "LICENCE-Noto.txt"),
        ("fonts-noto-cjk", ["NotoSansCJK-Bold.ttc"], "LICENCE-Noto-CJK.txt"),
    ];

    /// <summary>Copies the fonts and their licences into the program's folder, and gives the lines for its notices.</summary>
    public static string CopyTo(string program)
    {
        var folder = Directory.CreateDirectory(Path.Combine(program, Folder)).FullName;
        var notice = new System.Text.StringBuilder();
        foreach (var (package, files, licence) in Shipped)
        {
            var installed = Shell.Run("dpkg-query", "-L", package).Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            foreach (var file in files)
            {
                var source = installed.FirstOrDefault(path => Path.GetFileName(path) == file)
                    ?? throw new InvalidOperationException($"{package} holds no {file}, which the game ships with.");
                File.Copy(source, Path.Combine(folder, file), overwrite: true);
            }
            File.Copy($"/usr/share/doc/{package}/copyright", Path.Combine(folder, licence), overwrite: true);
            notice.Append($"\n==== {string.Join(", ", files)} ====\nFrom the Debian package {package}; the licence is in {Folder}/{licence}.\n");
        }
        return notice.ToString();
    }
}
