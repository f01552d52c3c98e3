// The framework's namespaces, shared with every project built on it.
