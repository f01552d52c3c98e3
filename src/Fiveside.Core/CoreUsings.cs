// What every project built on the framework imports besides its folders' namespaces, which the build adds by itself.
global using DataContext = Fiveside.Core.Data.GlobalDataManager.DataContext;
