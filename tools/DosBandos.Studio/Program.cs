using DosBandos.Studio;

// Renders the game's sounds, or only those named, into a folder. Needs espeak-ng, sox and oggenc on the path.
if (args is not [var folder, .. var names] || !Directory.Exists(folder))
{
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/DosBandos.Studio -- src/DosBandos.Content/Sounds/Clips [CLIP...]");
    return 2;
}

if (names.Except(Catalogue.All.Select(recipe => recipe.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"No clip is called {unknown}.");
    return 2;
}

Parallel.ForEach(Catalogue.All.Where(recipe => names.Length == 0 || names.Contains(recipe.Name)), recipe =>
{
    var channels = recipe.Render(new Synth(recipe.Name));
    Mastering.Finish(channels, recipe.Loudness);
    Programs.WriteOgg(channels, Path.Combine(folder, recipe.Name + ".ogg"));
    Console.WriteLine($"{recipe.Name,-30} {channels[0].Seconds,6:F2} s {Mastering.Loudness(channels),6:F1} dB");
});
return 0;
