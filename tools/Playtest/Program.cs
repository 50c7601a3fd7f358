using Bedside.Playtest;

return Verbs.Root().Parse(args).Invoke();
