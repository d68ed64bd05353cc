def all_pictures():
    return []
