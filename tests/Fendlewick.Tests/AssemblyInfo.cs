// The engine and the game keep their state in statics, so a process can only run one application at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
