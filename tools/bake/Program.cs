using Lumo.Content;

// The build runs this with the program's folder, to put the generated assets beside it.
try
{
    GeneratedAssets.Game.WriteTo(args[0]);
    return 0;
}
catch (Exception failure) when (failure.GetBaseException() is ContentException mistake)
{
    Console.Error.WriteLine($"content : error : {mistake.Message}");
    return 1;
}
