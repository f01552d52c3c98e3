// The game's namespaces, shared with the workbench and the tests.
