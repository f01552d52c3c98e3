using System.Globalization;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
return Verb.Execute(args, Console.Out);
