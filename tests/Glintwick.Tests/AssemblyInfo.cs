// The engine is static, so one test runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
