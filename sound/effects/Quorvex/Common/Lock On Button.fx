# Something snaps into place: a short mechanical clunk and click.
gen thud 0.12 sine 180:90 fade l 0 0.12 0.11
noise click 0.03 white bandpass 3000 1q fade l 0 0.03 0.028 gain -6
at click2.wav click.wav 0.05
tone wood $WOODBLOCK "C2 z6"
mix lock.wav thud.wav click2.wav wood.wav
effect lock.wav
