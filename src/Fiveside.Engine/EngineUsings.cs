// What every project built on the engine imports besides its folders' namespaces, which the build adds by itself.
global using System.Collections;
global using System.Numerics;
global using static Fiveside.Engine.Animation.Motion;
global using static Fiveside.Engine.Ui.Layouts;
