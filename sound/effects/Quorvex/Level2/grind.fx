# The pestle grinding in the stone bowl: a gritty, crunchy scrape that rises and settles.
noise scrape 0.55 brown highpass 300 lowpass 3500 tremolo 14 70 fade h 0.05 0.55 0.2
noise grit 0.55 white highpass 3000 lowpass 8000 tremolo 22 80 gain -16 fade h 0.05 0.55 0.2
mix grind.wav scrape.wav grit.wav
effect grind.wav
