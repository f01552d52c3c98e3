// The workbench's namespaces, shared with the tests.
global using Fiveside.Workbench.Balancing;
global using Fiveside.Workbench.Galleries;
global using Fiveside.Workbench.Linting;
global using Fiveside.Workbench.Playing;
global using Fiveside.Workbench.Soaking;
global using Fiveside.Workbench.Verbs;
