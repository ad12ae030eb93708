using Lumo.Content;

// The build runs this with the program's folder, to put the generated assets beside it.
try
{
    foreach (var (address, text) in GeneratedAssets.Game.All())
    {
        var path = Path.Combine(args[0], address);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
    return 0;
}
catch (Exception failure) when (failure.GetBaseException() is ContentException mistake)
{
    Console.Error.WriteLine($"content : error : {mistake.Message}");
    return 1;
}
