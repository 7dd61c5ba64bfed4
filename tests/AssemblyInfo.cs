// The client keeps its records in statics, so one process runs one client at a time; ./test runs several processes instead.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
