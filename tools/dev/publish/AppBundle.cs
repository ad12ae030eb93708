namespace Lumo.Dev;

/// <summary>On macOS a program is an application bundle, a folder that a family drags to Applications and opens like any other.</summary>
static class AppBundle
{
    const string Name = "Lumo City";
    const string Program = "LumoCity";

    /// <summary>Moves the program's folder into a bundle beside it, and gives the bundle.</summary>
    public static string Make(string program)
    {
        var bundle = Path.Combine(Path.GetDirectoryName(program)!, $"{Name}.app");
        new Disk().Delete(bundle);
        var contents = Directory.CreateDirectory(Path.Combine(bundle, "Contents")).FullName;
        Directory.Move(program, Path.Combine(contents, "MacOS"));
        var version = typeof(AppBundle).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";
        File.WriteAllText(Path.Combine(contents, "Info.plist"), $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
              <key>CFBundleName</key><string>{Name}</string>
              <key>CFBundleDisplayName</key><string>{Name}</string>
              <key>CFBundleIdentifier</key><string>city.lumo.game</string>
              <key>CFBundleExecutable</key><string>{Program}</string>
              <key>CFBundlePackageType</key><string>APPL</string>
              <key>CFBundleShortVersionString</key><string>{version}</string>
              <key>CFBundleVersion</key><string>{version}</string>
              <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
              <key>LSApplicationCategoryType</key><string>public.app-category.kids-games</string>
              <key>NSHighResolutionCapable</key><true/>
            </dict>
            </plist>

            """);
        return bundle;
    }
}
