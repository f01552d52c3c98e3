// One stage and one host are current at a time, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
