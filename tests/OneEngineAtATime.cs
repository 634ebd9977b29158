// Platform's services are static, so the tests of one process take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
