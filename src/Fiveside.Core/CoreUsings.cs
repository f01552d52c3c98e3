// The framework's namespaces, shared with every project built on it.
global using Fiveside.Core.Assets;
global using Fiveside.Core.Controllers;
global using Fiveside.Core.Data;
global using Fiveside.Core.Localization;
global using Fiveside.Core.Mediators;
global using Fiveside.Core.Processes;
global using Fiveside.Core.Routing;
global using Fiveside.Core.Services;
global using Fiveside.Core.Sound;
global using Fiveside.Core.Utils;
global using Fiveside.Core.Views;
global using Fiveside.Core.Widgets;
