global using System.Collections;
global using System.Numerics;
global using Fiveside.Engine.Hosting;
global using Fiveside.Engine.Mathematics;
global using Fiveside.Engine.Scene;
global using Fiveside.Engine.Storage;
global using Fiveside.Engine.Tasks;
