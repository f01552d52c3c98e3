// One stage and one host are current at a time, so the tests that use them take turns, in the one collection of the
// assembly. A class that touches neither names a collection of its own and runs beside them.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
