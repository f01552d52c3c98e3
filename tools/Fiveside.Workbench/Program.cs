using System.Globalization;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
SpriteFamily.DefineAll();
return Verb.Execute(args, Console.Out);
