/*
 * Renders each chosen recipe to its own file, then measures the decoded file and prints a line for
 * it. The exit code is 0 without faults, 1 with any, 2 for wrong arguments.
 */
using Fiveside.SoundStudio;
using Fiveside.SoundStudio.Recipes;

if (args is not [var folder, .. { Length: <= 1 } only])
{
    Console.Error.WriteLine("usage: dotnet run --project tools/Fiveside.SoundStudio -- content/sound [PART_OF_KEY]");
    return 2;
}
Recipe[] recipes = [.. MenuSounds.All, .. ClubSounds.All, .. MatchSounds.All, .. SkillSounds.All, .. Music.All];
Directory.CreateDirectory(folder);
var faults = 0;
// With no filter given, All on the empty list is true, so every recipe runs.
foreach (var recipe in recipes.Where(recipe => only.All(recipe.Key.Contains)))
{
    var path = Path.Combine(folder, recipe.Key + ".ogg");
    OggFile.Write(path, recipe.Render(), recipe.Family.IsStereo);
    var measured = Measurement.Of(OggFile.Read(path), recipe);
    Console.WriteLine(measured);
    faults += measured.Fault is null ? 0 : 1;
}
Console.WriteLine($"{faults} faults; {new DirectoryInfo(folder).GetFiles().Sum(file => file.Length) / 1024} KB in all");
return faults == 0 ? 0 : 1;
