using System.Globalization;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

// The bench times the game's own start, which defines them as the desktop game's does; every other verb has them first.
if (args is not ["bench", ..])
    SpriteFamily.DefineAll();
return Verb.Execute(args, Console.Out);
