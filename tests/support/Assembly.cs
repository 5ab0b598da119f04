// The solver's state is static and the typesetter's caches are not thread-safe.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
