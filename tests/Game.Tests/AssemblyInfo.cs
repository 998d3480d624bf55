// The game keeps process-wide statics (the event bus, shared values, singleton caches) as its design asks,
// so game tests run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
